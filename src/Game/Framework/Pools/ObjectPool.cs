/*
 * Hands out parked elements before it creates new ones, and parks what comes back up to a maximum.
 * Get pops from the ParkedStack or falls back on the factory; Release pushes the element back,
 * whether called directly or by the disposal of a PooledObject.
 */
namespace Tarnveil.Crell.Pool;

/// <summary>A pool of plain objects.</summary>
public sealed class ObjectPool<T> : IObjectPool<T>, IDisposable where T : class
{
    readonly ParkedStack<T> m_Stack;
    readonly Func<T> m_CreateFunc;
    readonly Action<T>? m_ActionOnGet;
    readonly Action<T>? m_ActionOnRelease;
    readonly Action<T>? m_ActionOnDestroy;
    readonly int m_MaxSize;
    readonly bool m_CollectionCheck;

    /// <param name="collectionCheck">Ignore the release of an element that is parked already.</param>
    /// <param name="actionOnDestroy">Runs on an element that the pool does not keep.</param>
    public ObjectPool(
        Func<T> createFunc,
        Action<T>? actionOnGet = null,
        Action<T>? actionOnRelease = null,
        Action<T>? actionOnDestroy = null,
        bool collectionCheck = true,
        int defaultCapacity = 10,
        int maxSize = 10000)
    {
        m_CreateFunc = createFunc ?? throw new ArgumentNullException(nameof(createFunc));
        m_MaxSize = maxSize > 0 ? maxSize : throw new ArgumentException("Max Size must be greater than 0", nameof(maxSize));
        m_Stack = new ParkedStack<T>(defaultCapacity);
        m_ActionOnGet = actionOnGet;
        m_ActionOnRelease = actionOnRelease;
        m_ActionOnDestroy = actionOnDestroy;
        m_CollectionCheck = collectionCheck;
    }

    public int CountAll { get; private set; }

    public int CountActive => CountAll - CountInactive;

    public int CountInactive => m_Stack.Count;

    public T Get()
    {
        if (!m_Stack.TryPop(out var element))
        {
            element = m_CreateFunc();
            CountAll++;
        }

        m_ActionOnGet?.Invoke(element);
        return element;
    }

    /// <summary>
    /// The assignment gives the caller and the handle the same element, so disposing the handle
    /// releases what v refers to.
    /// </summary>
    public PooledObject<T> Get(out T v) => new(v = Get(), this);

    public void Release(T element)
    {
        // Checked before the callback runs: an element parked twice would later be handed to two
        // callers.
        if (m_CollectionCheck && m_Stack.Holds(element))
        {
            return;
        }

        m_ActionOnRelease?.Invoke(element);
        // With a maximum of 2 and two elements parked, a third goes to the destroy callback, after
        // its release callback has run.
        if (CountInactive < m_MaxSize)
        {
            m_Stack.Push(element);
        }
        else
        {
            m_ActionOnDestroy?.Invoke(element);
        }
    }

    public void Clear()
    {
        // Popping one by one also clears IsParked before the destroy callback sees the element.
        while (m_Stack.TryPop(out var element))
        {
            m_ActionOnDestroy?.Invoke(element);
        }

        CountAll = 0;
    }

    public void Dispose() => Clear();
}
