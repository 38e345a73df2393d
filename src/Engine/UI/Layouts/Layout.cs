namespace Tarnveil.Engine;

/// <summary>
/// Runs layout groups and fitters lazily. A change of size or of children marks only the behaviours next to it;
/// whatever those then resize marks the next ones, until all is still. Moving an object marks nothing.
/// </summary>
public static class Layout
{
    /// <summary>Far more steps than any screen needs; only rules that contradict each other get here.</summary>
    const int StepLimit = 100_000;

    static readonly Queue<LayoutBehaviour> Dirty = [];
    static bool _isFlushing;

    static Layout() => Statics.OnReset(() =>
    {
        Dirty.Clear();
        _isFlushing = false;
    });

    /// <summary>Lays out a rectangle and everything below it at once, instead of before the next drawing.</summary>
    public static void RebuildNow(UIRect rect)
    {
        foreach (var behaviour in rect.Owner.GetAllInChildren<LayoutBehaviour>())
        {
            Mark(behaviour);
        }

        Flush();
    }

    /// <summary>Does all pending layout.</summary>
    public static void Flush()
    {
        if (_isFlushing)
        {
            return;
        }

        _isFlushing = true;
        try
        {
            for (var steps = 1; Dirty.TryDequeue(out var behaviour); steps++)
            {
                behaviour.IsDirty = false;
                if (steps >= StepLimit)
                {
                    Log.Error($"The layout of {behaviour.Owner.Name} does not settle.");
                }
                else if (behaviour.IsRunning)
                {
                    behaviour.Arrange();
                }
            }
        }
        finally
        {
            _isFlushing = false;
        }
    }

    internal static void Mark(LayoutBehaviour behaviour)
    {
        if (behaviour is { IsDirty: false, IsRunning: true })
        {
            behaviour.IsDirty = true;
            Dirty.Enqueue(behaviour);
        }
    }

    /// <summary>Something about the object's size or children has changed.</summary>
    internal static void Mark(SceneObject? node)
    {
        foreach (var behaviour in node == null ? [] : node.Behaviours)
        {
            if (behaviour is LayoutBehaviour layout)
            {
                Mark(layout);
            }
        }
    }

    /// <summary>A text has changed: its rectangle follows at once, so that the caller can read the new size.</summary>
    internal static void Refit(SceneObject node)
    {
        if (node.Get<ContentFitter>() is { Enabled: true } fitter)
        {
            fitter.Arrange();
        }
    }
}
