/*
 * Keeps a table of running timers by key, beside two queues of pending changes. Adding builds a
 * timer and queues it, while destroying and clearing queue keys; Update applies the removals, then
 * the additions, then runs what the table holds. Queries, breaking and resuming look only at the
 * running table, so they miss a timer that is still queued.
 */
namespace Tarnveil;

/// <summary>One-shot and repeating timers on scaled time, keyed by name. Additions and removals take effect at the next update.</summary>
public abstract partial class NamedTimers<T> : MonoSingleton<T> where T : NamedTimers<T>, new()
{
    readonly Dictionary<string, Timer> m_TimerList = [];
    /// <summary>
    /// Holds one pending timer per key, so a second add before the next update replaces the first.
    /// </summary>
    readonly Dictionary<string, Timer> m_AddTimerList = [];
    readonly List<string> m_DestroyTimerList = [];

    public bool AddTimer(string? key, float duration, TimerManagerHandler? handler) =>
        Add(key, duration, name => new Timer(this, name, duration, TIMER_MODE.NORMAL, handler));

    public bool AddTimer(string? key, float duration, TimerManagerHandlerArgs? handler, params object[] args) =>
        Add(key, duration, name => new Timer(this, name, duration, TIMER_MODE.NORMAL, handler, args));

    public bool AddTimerRepeat(string? key, float duration, TimerManagerHandler? handler) =>
        Add(key, duration, name => new Timer(this, name, duration, TIMER_MODE.REPEAT, handler));

    public bool AddTimerRepeat(string? key, float duration, TimerManagerHandlerArgs? handler, params object[] args) =>
        Add(key, duration, name => new Timer(this, name, duration, TIMER_MODE.REPEAT, handler, args));

    public void BreakTimer(string key) => m_TimerList.GetValueOrDefault(key)?.Break();

    public void ResumeTimer(string key) => m_TimerList.GetValueOrDefault(key)?.Resume();

    public void BreakTimerWithPrefix(string prefix) => KeysWith(prefix).ForEach(BreakTimer);

    public void ResumeTimerWithPrefix(string prefix) => KeysWith(prefix).ForEach(ResumeTimer);

    /// <summary>Stops an active timer. One added this frame is not active yet, and runs on.</summary>
    public bool Destroy(string key)
    {
        if (!IsRunning(key))
        {
            return false;
        }

        m_DestroyTimerList.Add(key);
        return true;
    }

    public void ClearTimerWithPrefix(string prefix) => m_DestroyTimerList.AddRange(KeysWith(prefix));

    /// <summary>Stops every timer but those of stamina, the heartbeat, skills and effects.</summary>
    public void ClearAllNoBattlePrefix() => m_DestroyTimerList.AddRange(m_TimerList.Keys.Where(key => !IsLasting(key)));

    public bool IsRunning(string key) => m_TimerList.ContainsKey(key);

    public bool GetTimer(string key) => IsRunning(key);

    public float GetTimerLeft(string key) => m_TimerList.GetValueOrDefault(key)?.TimeLeft ?? 0f;

    /// <summary>
    /// Takes whichever matching key the dictionary yields first, which need not be the one with the
    /// least time left; 0 if none matches.
    /// </summary>
    public float GetTimerLeftWithPrefix(string prefix) => KeysWith(prefix) is [var first, ..] ? GetTimerLeft(first) : 0f;

    protected override void Awake()
    {
        // A second instance removes itself and returns early, so it never reaches the base set-up
        // or KeepAlive.
        if (Existing is { } other && other != this)
        {
            Remove();
            return;
        }

        base.Awake();
        Owner.Root.KeepAlive();
    }

    protected override void Update()
    {
        // Removals go first: destroying a running "A" and adding "A" again before the update
        // leaves the new timer in place.
        foreach (var key in m_DestroyTimerList)
        {
            m_TimerList.Remove(key);
        }

        foreach (var (key, timer) in m_AddTimerList)
        {
            // The indexer replaces a running timer of the same key, where Dictionary.Add would
            // throw.
            m_TimerList[key] = timer;
        }

        m_DestroyTimerList.Clear();
        m_AddTimerList.Clear();
        // A handler may add or destroy timers during this loop, because those calls touch only the
        // queues and leave the enumerated table alone.
        foreach (var timer in m_TimerList.Values)
        {
            timer.Run();
        }
    }

    /// <summary>
    /// The listed names must match whole; "NormalSkill" and "Effect" count anywhere in the key, in
    /// that exact case.
    /// </summary>
    static bool IsLasting(string key) =>
        key is "StarVitality_Timer" or "StarVitality_Manager" or "StarVitality_AutoRecover" or "StarReplyVitality"
            or "XinTiaoRequest" or "StarVitality" or "StarShowFood"
        || key.Contains("NormalSkill", StringComparison.Ordinal)
        || key.Contains("Effect", StringComparison.Ordinal);

    /// <summary>
    /// Refuses a negative duration or an empty key before any timer is built; a duration of 0 is
    /// accepted. True means queued, not yet running.
    /// </summary>
    bool Add(string? key, float duration, Func<string, Timer> startTimer)
    {
        if (duration < 0f || string.IsNullOrEmpty(key))
        {
            return false;
        }

        m_AddTimerList[key] = startTimer(key);
        return true;
    }

    List<string> KeysWith(string prefix) => [.. m_TimerList.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal))];
}
