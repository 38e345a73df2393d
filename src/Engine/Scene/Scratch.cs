namespace Tarnveil.Engine;

/// <summary>Temporary lists for walks that may nest, so that none allocates. Main thread only.</summary>
[ProcessWide]
public static class Scratch<T>
{
    static readonly Stack<List<T>> Free = [];

    public static List<T> Rent() => Free.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        Free.Push(list);
    }
}
