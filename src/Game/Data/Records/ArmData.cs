using System.Globalization;

namespace Tarnveil;

/// <summary>An army kind that the player owns, held as the table row of its current level.</summary>
public sealed class ArmData(Tab_Arms_GrowUpConfig data)
{
    public const int MaxLevel = 100;

    public Tab_Arms_GrowUpConfig data = data;

    public ArmData() : this(null!)
    {
    }

    /// <summary>The row's key without the leading digit that stands for the kind.</summary>
    public int GetLevel() => int.Parse(data.Level.ToString(CultureInfo.InvariantCulture).AsSpan(1), CultureInfo.InvariantCulture);
}
