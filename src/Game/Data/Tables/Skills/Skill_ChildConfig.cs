namespace Tarnveil;

/// <summary>A projectile or ground area that a skill creates. Lengths are thousandths of a unit and times are milliseconds.</summary>
public sealed class Tab_Skill_ChildConfig : TableRow
{
    public int ID;
    public string Name = "";
    public int childType;
    /// <summary>Above 0 the flight arcs.</summary>
    public int verticalAccelerate;
    public int isLock;
    public int isCollision;
    public int MaxHit;
    public int HitInterval;
    public int DamageTime;
    /// <summary>1 centres it on the caster, anything else on the target.</summary>
    public int Center;
    /// <summary>1 sector, 2 rectangle, 3 point.</summary>
    public int Shape;
    public int Range;
    /// <summary>Degrees for a sector, otherwise a length.</summary>
    public int Width;
    public int TargetCount;
    public int StartTime;
    public int StartTime2;
    public int speed;
    /// <summary>Lifetime.</summary>
    public int time;
    public int radius;
    [Refers<Tab_Skill_DamageConfig>] public int flyDamageID;
    [ResourcePath(ResourceKind.Template, Folder = "GameRes/SkillEffect/")] public string flyAsset = "";
    public string flyPoint = "";
    [ResourcePath(ResourceKind.Template, Folder = "GameRes/SkillEffect/")] public string flyHitEffect_1 = "";
    public string flyHitPoint_1 = "";
    public int flyIFFollow_1;
}

public sealed class TabMgr_Skill_ChildConfig : Table<TabMgr_Skill_ChildConfig, Tab_Skill_ChildConfig>
{
    public Tab_Skill_ChildConfig? GetDataByID(int key) => Find(key);
}
