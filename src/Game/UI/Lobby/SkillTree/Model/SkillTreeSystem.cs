namespace Tarnveil;

/// <summary>The skill trees and the points to spend on them.</summary>
public sealed class SkillTreeSystem : Singleton<SkillTreeSystem>
{
    public const int StartingPoints = 100;

    readonly SortedDictionary<int, SkillList> m_SkillTrees = [];
    readonly SortedDictionary<int, SkillTreeItemInfo> m_SkillItems = [];

    /// <summary>Not saved: at each start it is worked out from what the saved skills have cost.</summary>
    public int Point { get; set; }

    public int SkillTreeCount => m_SkillTrees.Count;

    public override void Init()
    {
        foreach (var row in TabMgr_Skill_TreeConfig.Instance.Dict.Values)
        {
            m_SkillTrees.TryAdd(row.TreeType, new SkillList(row.TreeType));
            var tree = m_SkillTrees[row.TreeType];
            tree.AppendSkill(m_SkillItems[row.ID] = new SkillTreeItemInfo(row, tree));
        }
        Point = Math.Max(0, StartingPoints - m_SkillItems.Values.Sum(skill => skill.PointsPaid));
    }

    public SkillTreeItemInfo? GetSkillItemInfo(int skillId) => m_SkillItems.GetValueOrDefault(skillId);

    public Tab_Skill_UpgradeConfig? GetLevelSkillInfo(int skillId, int lv) =>
        TabMgr_Skill_UpgradeConfig.Instance.Dict.Values.FirstOrDefault(row => row.SkillID == skillId && row.Lv == lv);

    public Tab_Skill_UpgradeConfig? GetCurrentLevelSkillInfo(int skillId) => GetSkillItemInfo(skillId)?.LevelConfig;

    public Tab_Skill_UpgradeConfig? GetNextLevelSkillInfo(int skillId) => GetSkillItemInfo(skillId)?.NextLevelConfig;

    public void OnLvelUp(int exp) => Point++;

    /// <summary>Visits the trees in order of type, giving each one's type and its place among them.</summary>
    public void Foreach(Action<int, int, SkillList> action)
    {
        foreach (var (index, tree) in m_SkillTrees.Values.Index())
            action(tree.TreeType, index, tree);
    }

    /// <summary>Visits the skills in order of id.</summary>
    public void Foreach(Action<int, SkillTreeItemInfo> action)
    {
        foreach (var (id, skill) in m_SkillItems)
            action(id, skill);
    }

    public void OnSkillOpened(int skillId) => Foreach((_, _, tree) => tree.OnSkillOpened(skillId));

    public void OnSkillLevelUp(int skillId, int lv) => Foreach((_, _, tree) => tree.OnSkillLevelUp(skillId, lv));
}
