namespace Tarnveil;

/// <summary>A knock-back in three phases: up, in the air, down. Lengths are thousandths of a unit and times are milliseconds.</summary>
public sealed class Tab_Skill_DamageStatusConfig : TableRow
{
    public int ID;
    public string Name = "";
    public int StatusType;
    public int Height;
    public int VerticalMoveMode;
    public int VerticalHightestVelocity;
    public int UppTime;
    public int UppDistance;
    public string UppAnimation = "";
    public int AirTime;
    public int AirDistance;
    public string AirAnimation = "";
    public int DownTime;
    public int DownDistance;
    public string DownAnimation = "";
}

public sealed class TabMgr_Skill_DamageStatusConfig : Table<TabMgr_Skill_DamageStatusConfig, Tab_Skill_DamageStatusConfig>
{
    public Tab_Skill_DamageStatusConfig? GetDataByID(int key) => Find(key);
}
