/*
 * Narrows CollectionPool to lists of T and adds no members.
 */
namespace Tarnveil.Crell.Pool;

public abstract class ListPool<T> : CollectionPool<List<T>, T>;
