namespace Tarnveil;

/// <summary>An area that a skill strikes. Lengths are thousandths of a unit and times are milliseconds.</summary>
public sealed class Tab_Skill_DirectConfig : TableRow
{
    public int ID;
    public string Name = "";
    public int DamageTime;
    public int HitCount;
    public int HitInterval;
    /// <summary>1 centres it on the caster, anything else on the target.</summary>
    public int Center;
    /// <summary>1 sector, 2 rectangle, 3 point.</summary>
    public int Shape;
    public int Range;
    /// <summary>Degrees for a sector, otherwise a length.</summary>
    public int Width;
    public int TargetCount;
    [ResourcePath(ResourceKind.Template, Folder = "GameRes/SkillEffect/")] public string HitEffect_1 = "";
    public int BeginTime_1;
    public string HitPoint_1 = "";
    public int IFFollow_1;
    [Refers<Tab_Skill_DamageConfig>(None = -1)] public int SkillDamageID = -1;
    public int FollowTarget;
}

public sealed class TabMgr_Skill_DirectConfig : Table<TabMgr_Skill_DirectConfig, Tab_Skill_DirectConfig>
{
    public Tab_Skill_DirectConfig? GetDataByID(int key) => Find(key);
}
