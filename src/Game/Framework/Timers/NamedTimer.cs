namespace Tarnveil;

/// <summary>One timer of a <see cref="NamedTimers{T}"/>.</summary>
sealed class NamedTimer(float duration, TIMER_MODE mode, Action? handler)
{
    float startTime = Clock.Time;
    float breakStart;
    float breakDuration;
    bool paused;

    public bool Repeats => mode == TIMER_MODE.REPEAT;

    public bool IsDue => !paused && TimeLeft <= 0f;

    /// <summary>Keeps falling during a pause; the paused time is given back on resuming.</summary>
    public float TimeLeft => MathF.Max(0f, breakDuration + duration - (Clock.Time - startTime));

    /// <summary>Calls the handler; a repeating timer then starts its next period, even if the handler throws.</summary>
    public void Fire()
    {
        try
        {
            handler?.Invoke();
        }
        finally
        {
            if (Repeats)
            {
                startTime = Clock.Time;
                breakDuration = 0f;
            }
        }
    }

    public void Break()
    {
        if (!paused)
        {
            paused = true;
            breakStart = Clock.Time;
        }
    }

    public void Resume()
    {
        if (paused)
        {
            paused = false;
            breakDuration += Clock.Time - breakStart;
        }
    }
}
