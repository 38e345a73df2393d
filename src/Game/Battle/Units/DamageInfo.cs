namespace Tarnveil;

/// <summary>One hit of a skill on one unit: what it takes from the unit (or gives back, for a heal), worked out once and handed to <see cref="Object_Base.OnDamage"/>.</summary>
public sealed class DamageInfo
{
    /// <summary>The hit's own dice, for the critical and the mortal draws; held by value, since a big fight makes hundreds of hits a second.</summary>
    RandomStream random;
    readonly bool hasDice;

    /// <summary>A hit of a skill. Its dice are seeded from the rules' stream, so that a seeded run stays the same run.</summary>
    public DamageInfo(Object_Base attacker, SkillBase skill, SkillDamageData damage, Object_Base beHit)
    {
        Attacker = attacker;
        Skill = skill;
        DamageData = damage;
        Behit = beHit;
        random = new RandomStream(Rng.Range(int.MinValue, int.MaxValue));
        hasDice = true;
    }

    /// <summary>A bare record, without a skill and without dice: its loss is set by hand.</summary>
    public DamageInfo(Object_Base? attacker, SkillDamageData damage, Object_Base beHit)
    {
        Attacker = attacker;
        DamageData = damage;
        Behit = beHit;
    }

    public Object_Base? Attacker { get; set; }
    public Object_Base Behit { get; set; }
    public SkillBase? Skill { get; set; }
    public SkillDamageData DamageData { get; set; }

    /// <summary>The HP that the hit takes; negative for a heal.</summary>
    public float LostBlood { get; set; }

    /// <summary>Drawn for every damaging hit and handed to the victim, whose HP loss does not depend on it.</summary>
    public float MortalCoef { get; set; }

    /// <summary>Works out the loss from the attacker's attack and the damage row. Only a hit of a skill has an attacker and dice to do it with.</summary>
    public bool Calculate()
    {
        if (Attacker is null || !hasDice)
        {
            throw new InvalidOperationException("Only a hit of a skill can be worked out.");
        }

        var attributes = Attacker.property.curProperty;

        // Stacked curses can push an attack below zero, which must not turn blows into heals.
        LostBlood = MathF.Max(attributes.P_A.Value, 0f) * DamageData.DamageCoef_P + DamageData.BaseDamage;
        if (DamageData.HpType == DamageHpType.AddHp)
        {
            LostBlood = -LostBlood;
            MortalCoef = 0f;
            return true;
        }

        if (IsCritical(attributes.CRI))
        {
            LostBlood *= attributes.CRI_Dam;
        }

        MortalCoef = random.Range(DamageData.MortalMin, Math.Max(DamageData.MortalMin, DamageData.MortalMax) + 1) / 10000f;
        return true;
    }

    bool IsCritical(float percent) => percent > 0f && random.Value * 100f <= percent;
}
