namespace Tarnveil.Engine;

/// <summary>Resumes the running routines in the order they were started.</summary>
public static class Routines
{
    static readonly List<Routine> Running = [];

    static Routines() => Statics.OnReset(() => Running.Clear());

    public static int Count => Running.Count;

    internal static void Start(Routine routine)
    {
        Running.Add(routine);
        routine.RunIfDue();
    }

    internal static void Resume(bool endOfFrame)
    {
        // Routines started during the walk have had their turn inside the start call.
        var count = Running.Count;
        for (var i = 0; i < count; i++)
            Running[i].Resume(endOfFrame);
        Running.RemoveAll(static routine => routine.IsDone);
    }
}
