namespace Tarnveil;

/// <summary>Paces a series of hits: the first after a delay, the others at an interval. There is always at least one.</summary>
struct HitTimer(float delay, float interval, int count)
{
    /// <summary>Seconds since the series was armed.</summary>
    public float ElapseTime { readonly get; private set; }

    /// <summary>Seconds since the last hit.</summary>
    public float m_HitInterval { readonly get; private set; }

    public int m_HitCount { readonly get; private set; }

    public readonly bool Started => m_HitCount > 0;

    public readonly bool Finished => Started && m_HitCount >= count;

    /// <summary>Advances by one frame and returns how many hits fall into it: at most the first and one repeat.</summary>
    public int Advance(float deltaTime)
    {
        var before = m_HitCount;
        ElapseTime += deltaTime;
        if (!Started && ElapseTime >= delay)
        {
            m_HitCount++;
        }

        if (Started)
        {
            m_HitInterval += deltaTime;
            if (m_HitCount < count && m_HitInterval >= interval)
            {
                m_HitInterval = 0f;
                m_HitCount++;
            }
        }

        return m_HitCount - before;
    }
}
