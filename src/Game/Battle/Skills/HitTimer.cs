namespace Tarnveil;

/// <summary>Paces a series of hits: the first after a delay, the others at an interval. There is always at least one.</summary>
struct HitTimer(float delay, float interval, int count)
{
    float elapsed;
    float sinceLastHit;
    int hits;

    public readonly bool Started => hits > 0;

    public readonly bool Finished => Started && hits >= count;

    /// <summary>Advances by one frame and returns how many hits fall into it: at most the first and one repeat.</summary>
    public int Advance(float deltaTime)
    {
        var before = hits;
        elapsed += deltaTime;
        if (!Started && elapsed >= delay)
        {
            hits++;
        }

        if (Started)
        {
            sinceLastHit += deltaTime;
            if (hits < count && sinceLastHit >= interval)
            {
                sinceLastHit = 0f;
                hits++;
            }
        }

        return hits - before;
    }
}
