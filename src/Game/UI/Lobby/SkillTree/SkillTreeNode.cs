namespace Tarnveil;

/// <summary>The column of one tree.</summary>
public sealed class SkillTreeNode : Behaviour
{
    public void Init(SkillList list, Action<SkillTreeItem> onClick)
    {
        var buttons = MainPanelLevelNumber.CloneInner(Owner, list.Items.Count);
        list.Foreach((index, skill) => buttons[index].GetOrAdd<SkillTreeItem>().Init(skill, onClick));
    }
}
