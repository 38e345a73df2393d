using System.Globalization;
using static Tarnveil.AttributeModifier;

namespace Tarnveil.Crell.Buff;

/// <summary>The three arguments of an attack or health effect: up or down, flat or percent, and how much.</summary>
readonly record struct BuffAmount(AttributeBounsType Bonus, AttributeModifierType Kind, float Value)
{
    public static BuffAmount Parse(List<string> args) => new(
        (AttributeBounsType)int.Parse(args[0], CultureInfo.InvariantCulture),
        (AttributeModifierType)int.Parse(args[1], CultureInfo.InvariantCulture),
        float.Parse(args[2], CultureInfo.InvariantCulture));
}
