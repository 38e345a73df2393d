namespace Tarnveil.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    Wait(Kind kind, double due = 0, object? subject = null) => (What, Due, Subject) = (kind, due, subject);

    internal enum Kind
    {
        Frame,
        EndOfFrame,
        Scaled,
        Unscaled,
        Condition,
        Pending,
        Nested,
    }

    /// <summary>Until after the next frame's updates, at any time scale.</summary>
    public static Wait Frame => default;

    /// <summary>Until the end of this frame, or of the next if this one is already ending.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal Kind What { get; }
    internal double Due { get; }
    internal object? Subject { get; }

    internal bool IsOver => What switch
    {
        Kind.Scaled => Clock.PreciseTime >= Due,
        Kind.Unscaled => Clock.PreciseUnscaledTime >= Due,
        Kind.Condition => ((Func<bool>)Subject!)(),
        Kind.Pending => ((IPending)Subject!).IsDone,
        _ => true,
    };

    public static Wait Seconds(float seconds) => new(Kind.Scaled, Clock.PreciseTime + seconds);

    public static Wait UnscaledSeconds(float seconds) => new(Kind.Unscaled, Clock.PreciseUnscaledTime + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, subject: condition);

    public static Wait For(IPending work) => new(Kind.Pending, subject: work);

    /// <summary>Runs other steps in place; the routine goes on as soon as they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kind.Nested, subject: steps);

    internal static Wait UntilTime(double due) => new(Kind.Scaled, due);
}
