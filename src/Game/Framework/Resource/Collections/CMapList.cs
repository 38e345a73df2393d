namespace Tarnveil;

/// <summary>Distinct values in order of use: the newest at the head, the one that has waited longest at the back.</summary>
public sealed class CMapList<T> where T : class
{
    readonly DoubleLinedList<T> m_DLink = new();
    readonly Dictionary<T, DoubleLinkedListNode<T>> m_FindMap = [];

    public void InsertToHead(T t)
    {
        if (!Reflesh(t))
        {
            m_FindMap[t] = m_DLink.AddToHeader(t);
        }
    }

    /// <summary>Removes the value at the back, if there is one.</summary>
    public void Pop() => Remove(Back());

    public void Remove(T? t)
    {
        if (t is not null && m_FindMap.Remove(t, out var node))
        {
            m_DLink.RemoveNode(node);
        }
    }

    public T? Back() => m_DLink.Tail?.t;

    public int Size() => m_FindMap.Count;

    public bool Find(T t) => m_FindMap.ContainsKey(t);

    /// <summary>Moves a value to the head; false if it is not in the list.</summary>
    public bool Reflesh(T t)
    {
        m_DLink.MoveToHead(m_FindMap.GetValueOrDefault(t));
        return Find(t);
    }

    public void Clear()
    {
        while (Size() > 0)
        {
            Pop();
        }
    }
}
