namespace Tarnveil;

/// <summary>
/// The listeners of one event, in order. Every skill of every unit waits for the end of the fight, so coming and going must not
/// copy the whole list, as it would with a combined delegate.
/// </summary>
sealed class ListenerList(Type signature)
{
    readonly LinkedList<Entry> entries = [];
    readonly Dictionary<Delegate, LinkedListNode<Entry>> latest = [];
    Delegate? combined;

    public Type Signature => signature;

    public int Count => entries.Count;

    /// <summary>Calls those who listen now, whatever they go on to add or remove.</summary>
    public Delegate? Combined => combined ??= Delegate.Combine([.. entries.Select(entry => entry.Listener)]);

    public void Add(Delegate listener)
    {
        latest[listener] = entries.AddLast(new Entry(listener, latest.GetValueOrDefault(listener)));
        combined = null;
    }

    /// <summary>A listener that was added twice loses its later place.</summary>
    public void Remove(Delegate listener)
    {
        if (!latest.Remove(listener, out var node))
        {
            return;
        }

        if (node.Value.EarlierPlace is { } earlier)
        {
            latest[listener] = earlier;
        }

        entries.Remove(node);
        combined = null;
    }

    sealed record Entry(Delegate Listener, LinkedListNode<Entry>? EarlierPlace);
}
