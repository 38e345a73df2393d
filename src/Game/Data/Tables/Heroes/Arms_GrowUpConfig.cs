namespace Tarnveil;

/// <summary>One army kind at one level. Saves store these rows whole, so the column names are part of the save format.</summary>
public sealed class Tab_Arms_GrowUpConfig : TableRow
{
    /// <summary>A digit for the kind, then the level in three digits.</summary>
    public int Level;
    /// <summary>1001 shield, 1002 knife, 1003 magic.</summary>
    public int Soldier_ID;
    public int Upgrade_CostID;
    /// <summary>Gold for the next level.</summary>
    public int UpgradeCost;
    public int HP;
    public int Attack;
    /// <summary>The attack that the lobby shows.</summary>
    public int magicAttack;
    public int AttackSpeed;
    public int CritRate;
    public int EvasionRate;
    /// <summary>Life stolen by a hit.</summary>
    public int Blood;
    [Refers<Tab_AttName>] public int ArmQuality;
    [Refers<Tab_Hero_BaseConfig>] public int ArmBaseID;
    public int BattlePower;
}

public sealed class TabMgr_Arms_GrowUpConfig : Table<TabMgr_Arms_GrowUpConfig, Tab_Arms_GrowUpConfig>
{
    public Tab_Arms_GrowUpConfig? GetDataByLevel(int key) => Find(key);
}
