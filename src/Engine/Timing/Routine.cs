/*
 * Drives an iterator of waits across frames, keeping suspended callers on a stack so that nested
 * steps act as one routine. Routines calls RunIfDue at the start, which runs at once because a
 * default wait is already over, and Resume on later passes. Stop only sets the flag that ends the
 * loop and lets Routines drop it.
 */
namespace Tarnveil.Engine;

/// <summary>Steps spread over frames. A routine ends with its host: when that is deactivated or destroyed.</summary>
public sealed class Routine : IPending
{
    IEnumerator<Wait> _steps;
    Stack<IEnumerator<Wait>>? _callers;
    Wait _wait;
    int _waitFrame;

    internal Routine(IEnumerator<Wait> steps, string? name) => (_steps, Name) = (steps, name);

    public string? Name { get; }
    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal void Resume(bool endOfFrame)
    {
        if (IsDone || endOfFrame != (_wait.What == Wait.Kind.EndOfFrame))
            return;
        // An ordinary wait made in frame 5 is first checked in frame 6, even if already over; an
        // end-of-frame wait can end within frame 5.
        if (_waitFrame < Clock.Frame || (endOfFrame && _waitFrame == Clock.Frame))
            RunIfDue();
    }

    internal void RunIfDue()
    {
        try
        {
            if (_wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            // A throw ends the whole routine, suspended callers included, without breaking the
            // walk over the others.
            Stop();
            Log.Exception(exception);
        }
    }

    void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!_steps.MoveNext())
            {
                // The loop then moves the caller on within the same frame.
                if (_callers is { Count: > 0 })
                    _steps = _callers.Pop();
                else
                    Stop();
            }
            else if (_steps.Current is { What: Wait.Kind.Nested, Subject: IEnumerator<Wait> nested })
            {
                (_callers ??= []).Push(_steps);
                _steps = nested;
            }
            else
            {
                _wait = _steps.Current;
                _waitFrame = Clock.Frame;
                return;
            }
        }
    }
}
