/*
 * Charges skill points against SkillTreeSystem's balance. Use subtracts without checking, so
 * Enough must be asked first.
 */
using System.Globalization;

namespace Tarnveil;

/// <param name="value">The number of skill points.</param>
public sealed class SkillCostPoint(string value) : SkillCostBase(SkillCostType.Point, value)
{
    public int Points => int.Parse(m_CostValue, CultureInfo.InvariantCulture);

    public override bool Enough() => SkillTreeSystem.Instance.Point >= Points;

    public override void Use() => SkillTreeSystem.Instance.Point -= Points;
}
