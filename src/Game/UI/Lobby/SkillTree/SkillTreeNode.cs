namespace Tarnveil;

/// <summary>The column of one tree.</summary>
public sealed class SkillTreeNode : Behaviour
{
    public void Init(SkillList list, Action<SkillTreeItem> onClick)
    {
        foreach (var (skill, button) in list.Items.Zip(MainPanelLevelNumber.CloneInner(Owner, list.Items.Count)))
            button.GetOrAdd<SkillTreeItem>().Init(skill, onClick);
    }
}
