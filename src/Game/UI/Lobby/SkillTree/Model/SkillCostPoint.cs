using System.Globalization;

namespace Tarnveil;

public sealed class SkillCostPoint(string value) : SkillCostBase
{
    public int Points { get; } = int.Parse(value, CultureInfo.InvariantCulture);

    public override bool Enough() => SkillTreeSystem.Instance.Point >= Points;

    public override void Use() => SkillTreeSystem.Instance.Point -= Points;
}
