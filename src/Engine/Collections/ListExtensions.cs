using System.Runtime.InteropServices;

namespace Tarnveil.Engine;

public static class ListExtensions
{
    /// <summary>
    /// Adds an item as <see cref="List{T}.Add"/> does. An array of a base type may really be an array of something derived, so
    /// the list's own store checks the item's type against the array's at every add, and walks up the item's ancestry when they
    /// differ; a span of a list's array is known to be of its very type, so storing through it needs no such check. For lists
    /// filled with many derived items every frame.
    /// </summary>
    public static void AddUnchecked<T>(this List<T> list, T item)
        where T : class
    {
        var count = list.Count;
        CollectionsMarshal.SetCount(list, count + 1);
        CollectionsMarshal.AsSpan(list)[count] = item;
    }
}
