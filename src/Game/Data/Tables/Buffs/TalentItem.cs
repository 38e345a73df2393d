namespace Tarnveil;

/// <summary>One effect of a talent.</summary>
public sealed class Tab_TalentItem : TableRow
{
    public int talentId;
    /// <summary>A TalentEnum value.</summary>
    public int talentType;
    /// <summary>A TalentAttackType value.</summary>
    public int attackID;
    /// <summary>A TalentTargetType value.</summary>
    public int forcesId;
    /// <summary>A CrellType value.</summary>
    public int SoilderId;
    public float numerical;
    public string name = "";
    public int crellNum;
    public string describe = "";
    public int skillId;
    [Refers<Tab_Skill_BuffConfig>(None = 0)] public List<int> BuffIdList = [];
}

public sealed class TabMgr_TalentItem : Table<TabMgr_TalentItem, Tab_TalentItem>
{
    public Tab_TalentItem? GetDataBytalentId(int key) => Find(key);
}
