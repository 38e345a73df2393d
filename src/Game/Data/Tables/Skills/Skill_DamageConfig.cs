/*
 * Declares the damage or healing of a hit as table columns, and a manager that finds such a row by
 * its ID.
 */
namespace Tarnveil;

/// <summary>What one hit does. Coefficients are ten-thousandths.</summary>
public sealed class Tab_Skill_DamageConfig : TableRow
{
    public int ID;
    public string Name = "";
    /// <summary>0 hurts, 1 heals.</summary>
    public int HpType;
    public int BaseDamage;
    public int DamageCoef_P = -1;
    public int DamageCoef_M = -1;
    public int Mortal_Min;
    public int Mortal_Max;
    /// <summary>
    /// The initial value equals None, so an empty cell means no status row.
    /// </summary>
    [Refers<Tab_Skill_DamageStatusConfig>(None = -1)] public int SkillDamageStatusID = -1;
    [Refers<Tab_Sound_ResConfig>(None = 0)] public int HitSoundId;
}

public sealed class TabMgr_Skill_DamageConfig : Table<TabMgr_Skill_DamageConfig, Tab_Skill_DamageConfig>
{
    public Tab_Skill_DamageConfig? GetDataByID(int key) => Find(key);
}
