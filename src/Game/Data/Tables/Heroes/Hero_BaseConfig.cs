namespace Tarnveil;

/// <summary>The numbers of one kind of unit: a hero form, a Crell, a monster or a boss.</summary>
public sealed class Tab_Hero_BaseConfig : TableRow
{
    public int ID;
    public string Name = "";
    [Refers<Tab_Hero_ResConfig>] public int ResID;
    [Refers<Tab_Hero_SkillConfig>] public int Hero_Skill_ID;
    public int ObjectType;
    public int AtkRangeType;
    public List<float> BloodBarScale = [0, 0];
    public int CostPower;
    public int BattlePower;
    public int HPMax;
    /// <summary>Thousandths of a unit a second.</summary>
    public int MS;
    /// <summary>Attack.</summary>
    public int P_A;
    /// <summary>Evolve energy.</summary>
    public int Point;
    [TextId(None = 0)] public int NameLan;
}

public sealed class TabMgr_Hero_BaseConfig : Table<TabMgr_Hero_BaseConfig, Tab_Hero_BaseConfig>
{
    public Tab_Hero_BaseConfig? GetDataByID(int key) => Find(key);
}
