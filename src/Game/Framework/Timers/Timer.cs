namespace Tarnveil;

/// <summary>A call after an interval of game time. See <see cref="TimeManager.CreateTimer"/>.</summary>
public sealed class Timer
{
    static long m_CurId;

    float m_ElapseTime;
    bool m_Enabled;

    static Timer() => Statics.OnReset(() => m_CurId = 0);

    /// <summary>Makes a disabled timer and hands it to <see cref="Game.Time"/>.</summary>
    public Timer(float interval, params object[] parms)
        : this(Game.Time, interval, parms)
    {
    }

    internal Timer(TimeManager manager, float interval, object[] parms)
    {
        Interval = interval;
        Args = parms;
        manager.AddTimer(this);
    }

    public delegate void CallbackEventHandler(Timer timer);

    public event CallbackEventHandler? Callback;

    public long TimerId { get; } = ++m_CurId;

    public float Interval { get; set; }

    public bool Enabled { get => m_Enabled; set => m_Enabled = value; }

    /// <summary>Stays enabled after firing. To repeat for good, also clear <see cref="isAutoDestroy"/>.</summary>
    public bool AutoReset { get; set; }

    public bool isAutoDestroy { get; set; } = true;

    public bool isComplete { get; set; }

    public object[] Args { get; set; }

    public void Update(float dt)
    {
        if (!Enabled)
        {
            return;
        }

        m_ElapseTime += dt;
        if (m_ElapseTime >= Interval)
        {
            m_ElapseTime = 0f;
            Enabled = AutoReset;
            Callback?.Invoke(this);
            isComplete = true;
        }
    }
}
