namespace Tarnveil;

/// <summary>A pool that the hero draws skills from during a run.</summary>
public sealed class Tab_SkillRandomConfig : TableRow
{
    public int skillpoolId;
    [Refers<Tab_Skill_BaseConfig>] public List<int> skillIds = [];
    [SameLengthAs(nameof(skillIds))] public List<int> weight = [];
    [SameLengthAs(nameof(skillIds))] public List<int> isRecommend = [];
}

public sealed class TabMgr_SkillRandomConfig : Table<TabMgr_SkillRandomConfig, Tab_SkillRandomConfig>
{
    public Tab_SkillRandomConfig? GetDataByskillpoolId(int key) => Find(key);
}
