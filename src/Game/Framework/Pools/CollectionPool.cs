/*
 * Keeps one static pool for each pair of collection and item types. Release empties the
 * collection, so a borrower must copy what it needs first and then drop its reference.
 */
namespace Tarnveil.Crell.Pool;

/// <summary>Lends out empty collections.</summary>
public abstract class CollectionPool<TCollection, TItem> where TCollection : class, ICollection<TItem>, new()
{
    /// <summary>
    /// Clearing on release also lets go of the items while the collection is parked.
    /// </summary>
    static readonly ObjectPool<TCollection> s_Pool = new(() => [], actionOnRelease: collection => collection.Clear());

    static CollectionPool() => Statics.OnReset(() => s_Pool.Clear());

    public static TCollection Get() => s_Pool.Get();

    public static PooledObject<TCollection> Get(out TCollection v) => s_Pool.Get(out v);

    public static void Release(TCollection collection) => s_Pool.Release(collection);
}
