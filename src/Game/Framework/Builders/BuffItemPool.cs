namespace Tarnveil.Crell.Factory;

/// <summary>The pool of one class of status effect. An effect returns to it by itself when it leaves its unit.</summary>
public static class BuffItemPool<T> where T : BuffItemBase, new()
{
    static readonly ObjectPool<T> pool = new(() => new T());

    static BuffItemPool() => Statics.OnReset(() => pool.Clear());

    public static T Get()
    {
        var item = pool.Get();
        item.OnPoolGet();
        // Set once for each instance: an effect only ever goes back to the pool that made it.
        item.OnRemoveAction ??= () => Release(item);
        return item;
    }

    public static void Release(T item)
    {
        item.OnPoolRelease();
        pool.Release(item);
    }
}
