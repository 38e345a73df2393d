namespace Tarnveil;

/// <summary>The column of one tree.</summary>
public sealed class SkillTreeNode : Behaviour
{
    /// <summary>A skill of the column was tapped, one that can be chosen.</summary>
    public event Action<SkillTreeItem>? OnClickSkillItemCB;

    public void Init(SkillList list)
    {
        var buttons = MainPanelLevelNumber.CloneInner(Owner, list.Items.Count);
        list.Foreach((index, skill) => buttons[index].GetOrAdd<SkillTreeItem>().Init(skill, item => OnClickSkillItemCB?.Invoke(item)));
    }
}
