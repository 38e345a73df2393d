namespace Tarnveil;

/// <summary>A doubly linked list whose nodes are pooled.</summary>
public sealed class DoubleLinedList<T> where T : class
{
    readonly ClassObjectPool<DoubleLinkedListNode<T>> m_DoubleLinkNodePool =
        FrameRes.ObjectManager.Instance.GetOrCreatClassPool<DoubleLinkedListNode<T>>(500);

    public DoubleLinkedListNode<T>? Head { get; private set; }

    public DoubleLinkedListNode<T>? Tail { get; private set; }

    int m_Count;

    public int Count => m_Count;

    public DoubleLinkedListNode<T> AddToHeader(T t) => Link(NodeFor(t), null, Head);

    /// <summary>Links a node in at the head; no node leaves the list as it is.</summary>
    public DoubleLinkedListNode<T>? AddToHeader(DoubleLinkedListNode<T>? node) => node is null ? null : Link(node, null, Head);

    public DoubleLinkedListNode<T> AddToTail(T t) => Link(NodeFor(t), Tail, null);

    /// <summary>Links a node in at the tail; no node leaves the list as it is.</summary>
    public DoubleLinkedListNode<T>? AddToTail(DoubleLinkedListNode<T>? node) => node is null ? null : Link(node, Tail, null);

    public void RemoveNode(DoubleLinkedListNode<T>? node)
    {
        if (node is not null)
        {
            Unlink(node);
            node.t = null;
            m_DoubleLinkNodePool.Recycle(node);
        }
    }

    public void MoveToHead(DoubleLinkedListNode<T>? node)
    {
        if (node?.prev is not null)
        {
            Unlink(node);
            AddToHeader(node);
        }
    }

    DoubleLinkedListNode<T> NodeFor(T value)
    {
        var node = m_DoubleLinkNodePool.Spawn();
        node.t = value;
        return node;
    }

    DoubleLinkedListNode<T> Link(DoubleLinkedListNode<T> node, DoubleLinkedListNode<T>? before, DoubleLinkedListNode<T>? after)
    {
        Join(before, node);
        Join(node, after);
        m_Count++;
        return node;
    }

    void Unlink(DoubleLinkedListNode<T> node)
    {
        Join(node.prev, node.next);
        node.prev = node.next = null;
        m_Count--;
    }

    /// <summary>Makes two nodes neighbours; null stands for an end of the list.</summary>
    void Join(DoubleLinkedListNode<T>? before, DoubleLinkedListNode<T>? after)
    {
        before?.next = after;
        after?.prev = before;
        Head = before is null ? after : Head;
        Tail = after is null ? before : Tail;
    }
}
