/*
 * Carries one list value between its neighbours, with null marking an end.
 */
namespace Tarnveil;

public sealed class DoubleLinkedListNode<T> where T : class
{
    public DoubleLinkedListNode<T>? prev { get; internal set; }

    public DoubleLinkedListNode<T>? next { get; internal set; }

    public T? t { get; set; }
}
