namespace Tarnveil.Crell.Pool;

/// <summary>Gives an element back to its pool at the end of a <c>using</c>.</summary>
public readonly struct PooledObject<T>(T toReturn, IObjectPool<T> pool) : IDisposable where T : class
{
    readonly T m_ToReturn = toReturn;
    readonly IObjectPool<T> m_Pool = pool;

    public void Dispose() => m_Pool.Release(m_ToReturn);
}
