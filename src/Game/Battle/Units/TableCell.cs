namespace Tarnveil;

/// <summary>How the unit and skill tables spell numbers and references.</summary>
static class TableCell
{
    /// <summary>A reference to no row.</summary>
    public const int None = -1;

    /// <summary>Lengths and speeds are stored in thousandths of a unit, times in milliseconds.</summary>
    public static float Thousandths(int cell) => cell / 1000f;

    public static float Coefficient(int cell) => cell == None ? 0f : cell / 10000f;

    /// <summary>For references that the content check guarantees.</summary>
    public static T OrThrow<T>(this T? row, int id)
        where T : class => row ?? throw new KeyNotFoundException($"{typeof(T).Name} has no row {id}");
}
