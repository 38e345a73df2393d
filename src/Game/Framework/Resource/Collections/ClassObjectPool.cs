namespace Tarnveil;

/// <summary>A stack of reusable records that starts full. Owners reset a record before they give it back.</summary>
/// <param name="maxcount">The most records to keep; 0 or less for no bound.</param>
public sealed class ClassObjectPool<T>(int maxcount) where T : class, new()
{
    readonly int m_MaxCount = maxcount;
    readonly Stack<T> m_Pool = new(Enumerable.Range(0, Math.Max(0, maxcount)).Select(_ => new T()));

    /// <summary>Records handed out minus records given back.</summary>
    public int m_NoRecycleCount { get; private set; }

    public T Spawn() => Spawn(creatIfPoolEmpty: true)!;

    public T? Spawn(bool creatIfPoolEmpty)
    {
        if (m_Pool.Count == 0 && !creatIfPoolEmpty)
        {
            return null;
        }

        m_NoRecycleCount++;
        return m_Pool.TryPop(out var parked) ? parked : new T();
    }

    /// <summary>False if the record was not kept.</summary>
    public bool Recycle(T? obj)
    {
        if (obj is null)
        {
            return false;
        }

        m_NoRecycleCount--;
        if (m_MaxCount > 0 && m_Pool.Count >= m_MaxCount)
        {
            return false;
        }

        m_Pool.Push(obj);
        return true;
    }
}
