namespace Tarnveil;

/// <summary>What the common tips explain, and so what comes with it.</summary>
public enum CommonTipsType
{
    Null = 0,
    /// <summary>With a <see cref="Tab_TalentConfig"/>.</summary>
    Talent = 1,
    /// <summary>With a <see cref="BuffData"/>.</summary>
    Buff = 2,
    /// <summary>With a <see cref="RewardData"/>.</summary>
    Bag = 4,
}
