namespace Tarnveil;

/// <summary>The skills that a kind of unit is born with.</summary>
public sealed class Tab_Hero_SkillConfig : TableRow
{
    public int ID;
    public string Name = "";
    [Refers<Tab_Skill_BaseConfig>(None = -1)] public List<int> Skill = [];
}

public sealed class TabMgr_Hero_SkillConfig : Table<TabMgr_Hero_SkillConfig, Tab_Hero_SkillConfig>
{
    public Tab_Hero_SkillConfig? GetDataByID(int key) => Find(key);
}
