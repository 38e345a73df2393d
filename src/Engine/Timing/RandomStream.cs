namespace Tarnveil.Engine;

/// <summary>
/// A seeded stream of random numbers (SplitMix64) held by value, for a record made by the hundred that needs dice of its own
/// without a second object. Keep it in a field that is not read-only, so that each draw moves it on.
/// </summary>
public struct RandomStream(int seed)
{
    const int FloatSteps = (1 << 24) - 1;

    ulong _state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)FloatSteps;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>Between the two ends, both included.</summary>
    public float Range(float min, float max) => Maths.Lerp(min, max, Value);

    ulong Next()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
