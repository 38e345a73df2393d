/*
 * Keeps one tree's skills and passes notices to its listeners. SkillTreeSystem sends each notice
 * to all trees, so a skill also hears of changes outside its own tree, which its conditions may
 * depend on.
 */
namespace Tarnveil;

/// <summary>One tree: its skills in table order, and the notices that reach them.</summary>
public sealed class SkillList(int treeType)
{
    Action<int>? OnSkillOpenedEvent;
    Action<int, int>? OnSkillLevelUpEvent;

    public int TreeType => treeType;
    public List<SkillTreeItemInfo> Items { get; } = [];

    public void AppendSkill(SkillTreeItemInfo skill) => Items.Add(skill);

    /// <summary>
    /// The new skill registers for this list's notices in its constructor, before it is added to
    /// Items.
    /// </summary>
    public void AppendSkill(Tab_Skill_TreeConfig row) => AppendSkill(new SkillTreeItemInfo(row, this));

    /// <summary>
    /// Searches this tree only, and gives null for an id it does not hold.
    /// </summary>
    public SkillTreeItemInfo? Get(int id) => Items.Find(skill => skill.Config.ID == id);

    public void Foreach(Action<int, SkillTreeItemInfo> action)
    {
        foreach (var (index, skill) in Items.Index())
            action(index, skill);
    }

    public void RegisterOnSkillOpened(Action<int> listener) => OnSkillOpenedEvent += listener;

    public void RegisterOnSkillLevelUp(Action<int, int> listener) => OnSkillLevelUpEvent += listener;

    public void OnSkillOpened(int id) => OnSkillOpenedEvent?.Invoke(id);

    public void OnSkillLevelUp(int id, int lv) => OnSkillLevelUpEvent?.Invoke(id, lv);
}
