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

    /// <summary>In order of tree type.</summary>
    public IEnumerable<SkillList> Trees => m_SkillTrees.Values;

    /// <summary>In order of id.</summary>
    public IEnumerable<SkillTreeItemInfo> Skills => m_SkillItems.Values;

    public override void Init()
    {
        foreach (var row in TabMgr_Skill_TreeConfig.Instance.Dict.Values)
        {
            m_SkillTrees.TryAdd(row.TreeType, new SkillList(row.TreeType));
            var tree = m_SkillTrees[row.TreeType];
            tree.AppendSkill(m_SkillItems[row.ID] = new SkillTreeItemInfo(row, tree));
        }
        Point = Math.Max(0, StartingPoints - Skills.Sum(skill => skill.PointsPaid));
    }

    public SkillTreeItemInfo? GetSkillItemInfo(int skillId) => m_SkillItems.GetValueOrDefault(skillId);

    public Tab_Skill_UpgradeConfig? GetLevelSkillInfo(int skillId, int lv) =>
        TabMgr_Skill_UpgradeConfig.Instance.Dict.Values.FirstOrDefault(row => row.SkillID == skillId && row.Lv == lv);

    public Tab_Skill_UpgradeConfig? GetCurrentLevelSkillInfo(int skillId) => GetSkillItemInfo(skillId)?.LevelConfig;

    public Tab_Skill_UpgradeConfig? GetNextLevelSkillInfo(int skillId) => GetSkillItemInfo(skillId)?.NextLevelConfig;

    public void OnLvelUp(int exp) => Point++;

    public void OnSkillOpened(int skillId)
    {
        foreach (var tree in Trees)
            tree.OnSkillOpened(skillId);
    }

    public void OnSkillLevelUp(int skillId, int lv)
    {
        foreach (var tree in Trees)
            tree.OnSkillLevelUp(skillId, lv);
    }
}
