namespace Tarnveil;

public abstract partial class NamedTimers<T>
{
    /// <summary>One named timer on scaled time. A pause holds its end back by as long as the pause lasts.</summary>
    sealed class Timer
    {
        readonly string m_Name;
        readonly TIMER_MODE m_Mode;
        float m_StarTime = Clock.Time;
        readonly float m_duration;
        bool m_Break;
        float m_BreakStart;
        float m_BreakDuration;
        readonly TimerManagerHandler? m_TimerEvent;
        readonly TimerManagerHandlerArgs? m_TimerArgsEvent;
        readonly NamedTimers<T> m_Manager;
        readonly object[] m_Args;

        public Timer(NamedTimers<T> manager, string name, float duration, TIMER_MODE mode, TimerManagerHandler? handler)
            : this(manager, name, duration, mode, handler, null, [])
        {
        }

        public Timer(NamedTimers<T> manager, string name, float duration, TIMER_MODE mode, TimerManagerHandlerArgs? handler, object[] args)
            : this(manager, name, duration, mode, null, handler, args)
        {
        }

        Timer(
            NamedTimers<T> manager,
            string name,
            float duration,
            TIMER_MODE mode,
            TimerManagerHandler? handler,
            TimerManagerHandlerArgs? argsHandler,
            object[] args)
        {
            (m_Manager, m_Name, m_duration, m_Mode) = (manager, name, duration, mode);
            (m_TimerEvent, m_TimerArgsEvent, m_Args) = (handler, argsHandler, args);
        }

        public float Startime
        {
            get => m_StarTime;
            set => m_StarTime = value;
        }

        /// <summary>Keeps falling during a pause; the paused time is given back on resuming.</summary>
        public float TimeLeft => MathF.Max(0f, m_BreakDuration + m_duration - (Clock.Time - m_StarTime));

        public void Break()
        {
            if (!m_Break)
            {
                m_Break = true;
                m_BreakStart = Clock.Time;
            }
        }

        public void Resume()
        {
            if (m_Break)
            {
                m_Break = false;
                m_BreakDuration += Clock.Time - m_BreakStart;
            }
        }

        /// <summary>Calls back once its time is up; a repeating timer then starts its next period, even if a call throws.</summary>
        public void Run()
        {
            if (m_Break || TimeLeft > 0f)
            {
                return;
            }

            // Queued before the calls, so that a handler that throws is not run again every frame.
            if (m_Mode == TIMER_MODE.NORMAL)
            {
                m_Manager.m_DestroyTimerList.Add(m_Name);
            }

            try
            {
                m_TimerEvent?.Invoke();
                m_TimerArgsEvent?.Invoke(m_Args);
            }
            finally
            {
                if (m_Mode == TIMER_MODE.REPEAT)
                {
                    Startime = Clock.Time;
                    m_BreakDuration = 0f;
                }
            }
        }
    }
}
