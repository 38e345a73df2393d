namespace Tarnveil.Engine;

/// <summary>The game's one source of chance: the same seed gives the same run.</summary>
public static class Rng
{
    static RandomSource _rules = new(0);

    static Rng() => Statics.OnReset(() => Seed(0));

    /// <summary>A second stream for things that only show, so that a new sparkle never changes a fight.</summary>
    public static RandomSource Cosmetic { get; private set; } = new(1);

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => _rules.Value;

    public static void Seed(int seed) => (_rules, Cosmetic) = (new(seed), new(~seed));

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => _rules.Range(min, max);

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float min, float max) => _rules.Range(min, max);
}
