namespace Tarnveil;

/// <summary>A skill. Lengths are thousandths of a unit and times are milliseconds.</summary>
public sealed class Tab_Skill_BaseConfig : TableRow
{
    public int ID;
    public string Name = "";
    public int unlockLv;
    [Refers<Tab_Skill_ResConfig>] public int ResID;
    /// <summary>1 basic attack, 2 active, 3 passive.</summary>
    public int SkillType;
    public int TargetCamp;
    public int TargetType;
    public int DamageTargetCamp;
    /// <summary>A mask of ObjectType values.</summary>
    public int DamageTargetType;
    public int Range;
    public int SkillTime;
    public int CDTime;
    [Refers<Tab_Skill_DirectConfig>(None = -1)] public int SkillDirect1 = -1;
    [Refers<Tab_Skill_DirectConfig>(None = -1)] public int SkillDirect2 = -1;
    [Refers<Tab_Skill_DirectConfig>(None = -1)] public int SkillDirect3 = -1;
    [Refers<Tab_Skill_ChildConfig>(None = -1)] public int SkillChild1 = -1;
    [Refers<Tab_Skill_BuffConfig>(None = 0)] public List<int> BuffId = [];
    /// <summary>What a cast costs the hero.</summary>
    public int SkillExpend;
    public int battlePower;
}

public sealed class TabMgr_Skill_BaseConfig : Table<TabMgr_Skill_BaseConfig, Tab_Skill_BaseConfig>
{
    public Tab_Skill_BaseConfig? GetDataByID(int key) => Find(key);
}
