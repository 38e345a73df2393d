/*
 * Builds a column per tree and keeps one selection across all of them. A tap comes up from the
 * skill's button through its SkillTreeNode to OnClickSkillItem, which moves the mark and fills the
 * details.
 */
namespace Tarnveil;

/// <summary>The skill tree page: a column for each tree, and the details of the selected skill.</summary>
public sealed class SkillTree : Panel
{
    SkillTreeItem? m_CacheTreeItem;

    SceneObject treeRoot => At<SceneObject>("SkillTree");
    SkillContent m_Content => Named<SkillContent>("SkillMessage");

    protected override void Start()
    {
        var system = SkillTreeSystem.Instance;
        var columns = MainPanelLevelNumber.CloneInner(treeRoot, system.SkillTreeCount);
        system.Foreach((_, index, tree) =>
        {
            var node = columns[index].GetOrAdd<SkillTreeNode>();
            // Removing the handler first keeps it from being attached twice to a node that already
            // has it.
            node.OnClickSkillItemCB -= OnClickSkillItem;
            node.OnClickSkillItemCB += OnClickSkillItem;
            node.Init(tree);
        });
    }

    void OnClickSkillItem(SkillTreeItem item)
    {
        // The old mark goes before the new one is set, so tapping the same skill again leaves it
        // marked.
        m_CacheTreeItem?.Select(false);
        m_CacheTreeItem = item;
        item.Select(true);
        m_Content.SetContent(item);
    }
}
