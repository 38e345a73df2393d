namespace Tarnveil;

/// <summary>One hit of a skill on one unit. A value, since a large fight makes hundreds every second.</summary>
public struct DamageInfo(Object_Base attacker, SkillBase skill, SkillDamageData damage, Object_Base beHit)
{
    public Object_Base Attacker { get; set; } = attacker;
    public Object_Base Behit { get; set; } = beHit;
    public SkillBase Skill { get; set; } = skill;
    public SkillDamageData DamageData { get; set; } = damage;

    /// <summary>The HP that the hit takes; negative for a heal.</summary>
    public float LostBlood { get; set; }

    /// <summary>Drawn for every damaging hit and handed to the victim, whose HP loss does not depend on it.</summary>
    public float MortalCoef { get; set; }

    public void Calculate()
    {
        var attributes = Attacker.property.curProperty;

        // Stacked curses can push an attack below zero, which must not turn blows into heals.
        LostBlood = MathF.Max(attributes.P_A.Value, 0f) * DamageData.DamageCoef_P + DamageData.BaseDamage;
        if (DamageData.HpType == DamageHpType.AddHp)
        {
            LostBlood = -LostBlood;
            MortalCoef = 0f;
            return;
        }

        if (IsCritical(attributes.CRI))
        {
            LostBlood *= attributes.CRI_Dam;
        }

        MortalCoef = Rng.Range(DamageData.MortalMin, Math.Max(DamageData.MortalMin, DamageData.MortalMax) + 1) / 10000f;
    }

    static bool IsCritical(float percent) => percent > 0f && Rng.Value * 100f <= percent;
}
