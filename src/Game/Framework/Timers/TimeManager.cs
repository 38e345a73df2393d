namespace Tarnveil;

/// <summary>Runs interval timers on scaled time. The game's own is <see cref="Game.Time"/>.</summary>
public sealed class TimeManager
{
    readonly List<Timer> m_TimerList = [];
    readonly List<Timer> m_TimerListTemp = [];
    readonly List<long> tempRemove = [];
    readonly Predicate<Timer> isNotedForRemoval;

    public TimeManager() => isNotedForRemoval = timer => tempRemove.Contains(timer.TimerId);

    /// <summary>Raised when every timer has been dropped, as happens on leaving a battle.</summary>
    public event Action? Cleared;

    /// <summary>Calls back once, <paramref name="time"/> seconds from now.</summary>
    public Timer CreateTimer(float time, Timer.CallbackEventHandler Callback)
    {
        var timer = new Timer(this, time, []) { Enabled = true };
        timer.Callback += Callback;
        return timer;
    }

    public Timer CreateTimer(float time, Action callback) => CreateTimer(time, _ => callback());

    /// <summary>Queues a timer, which starts to advance with the next update.</summary>
    public void AddTimer(Timer timer)
    {
        if (!m_TimerListTemp.Contains(timer) && !m_TimerList.Contains(timer))
        {
            m_TimerListTemp.Add(timer);
        }
    }

    public void Update()
    {
        m_TimerList.AddRange(m_TimerListTemp);
        m_TimerListTemp.Clear();
        tempRemove.Clear();

        // By index, since a callback that leaves the battle empties the list.
        for (var i = 0; i < m_TimerList.Count; i++)
        {
            var timer = m_TimerList[i];
            if (timer is { isComplete: true, isAutoDestroy: true })
            {
                tempRemove.Add(timer.TimerId);
            }

            timer.Update(Clock.Delta);
        }

        if (tempRemove.Count > 0)
        {
            m_TimerList.RemoveAll(isNotedForRemoval);
        }
    }

    public void ClearTimer()
    {
        foreach (var timer in m_TimerList.Concat(m_TimerListTemp))
        {
            timer.Enabled = false;
        }

        m_TimerListTemp.Clear();
        m_TimerList.Clear();
        Cleared?.Invoke();
    }
}
