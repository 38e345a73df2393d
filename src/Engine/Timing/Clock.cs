namespace Tarnveil.Engine;

/// <summary>Game time in seconds. It stands still during a frame and moves only as the host steps it.</summary>
public static class Clock
{
    /// <summary>A longer frame counts as this long, so that a hitch throws nothing through a wall.</summary>
    public const float MaxDelta = 0.1f;
    public const float FixedDelta = 0.02f;

    static double _unscaledTime;
    static double _realTime;
    static double _fixedTime;

    static Clock() => Statics.OnReset(() =>
    {
        (Scale, Delta, UnscaledDelta, Frame) = (1f, 0f, 0f, 0);
        (PreciseTime, _unscaledTime, _realTime, _fixedTime) = (0, 0, 0, 0);
    });

    /// <summary>How fast scaled time runs; a change shows from the next frame.</summary>
    public static float Scale { get; set; } = 1f;

    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }
    public static int Frame { get; private set; }
    public static float Time => (float)PreciseTime;
    public static float UnscaledTime => (float)_unscaledTime;

    /// <summary>Time since the start, with long frames counted in full.</summary>
    public static float RealTime => (float)_realTime;

    /// <summary><see cref="Time"/> as the clock keeps it, for deadlines that must fall in the same frame as the engine's own.</summary>
    public static double PreciseTime { get; private set; }
    internal static double PreciseUnscaledTime => _unscaledTime;

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0f, MaxDelta);
        Delta = UnscaledDelta * Scale;
        PreciseTime += Delta;
        _unscaledTime += UnscaledDelta;
        _realTime += Math.Max(seconds, 0f);
    }

    internal static bool TakeFixedStep()
    {
        if (_fixedTime + FixedDelta > PreciseTime)
            return false;
        _fixedTime += FixedDelta;
        return true;
    }
}
