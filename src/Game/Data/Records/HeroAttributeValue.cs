/*
 * Holds one set of hero attributes, filled from an evolve table row either as it stands, through
 * Of, or grown by one step, through Grown. Both build a new object, so changing it leaves the row
 * alone.
 */
namespace Tarnveil;

/// <summary>The hero's attributes as the lobby shows them.</summary>
public sealed class HeroAttributeValue(int hp, int attack, int defend, int attackSpeed, float critRate, float evasionRate)
{
    public int hp = hp;
    public int attack = attack;
    public int defend = defend;
    public int attackSpeed = attackSpeed;
    public float critRate = critRate;
    public float evasionRate = evasionRate;

    public HeroAttributeValue() : this(0, 0, 0, 0, 0, 0)
    {
    }

    internal static HeroAttributeValue Of(Tab_Hero_GrowUpConfig_Evolve row) =>
        new(row.HP, row.Attack, row.Defend, row.AttackSpeed, row.CritRate, row.EvasionRate);

    /// <summary>The row's values after one step of its growth.</summary>
    internal static HeroAttributeValue Grown(Tab_Hero_GrowUpConfig_Evolve row) => new(
        Scale(row.HP, row.HPPercent),
        Scale(row.Attack, row.ATKPercent),
        Scale(row.Defend, row.DEFPercent),
        Scale(row.AttackSpeed, row.ATTSPercent),
        Scale(row.CritRate, row.CRPercent),
        Scale(row.EvasionRate, row.EVPercent));

    /// <summary>
    /// The factor multiplies the whole value and the result is rounded down: 105 at 1.1 gives 115.
    /// </summary>
    static int Scale(float value, float factor) => (int)MathF.Floor(value * factor);
}
