namespace Tarnveil.Engine;

/// <summary>A seeded stream of random numbers (SplitMix64), the same on every machine, shared by whoever holds it.</summary>
public sealed class RandomSource(int seed)
{
    RandomStream _stream = new(seed);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => _stream.Value;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) => _stream.Range(min, max);

    /// <summary>Between the two ends, both included.</summary>
    public float Range(float min, float max) => _stream.Range(min, max);
}
