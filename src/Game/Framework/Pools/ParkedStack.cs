using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Tarnveil.Crell.Pool;

/// <summary>
/// The elements that a pool keeps parked, the last one parked handed out first. It tells a parked element by its identity alone,
/// which a pool of many asks at every release and which a plain stack works out element by element through their equality. An
/// element that is <see cref="IParkable"/> answers for itself, which spares a pool that has hundreds parked a search through them
/// all. A value of its own, it costs a pool no more than a stack would.
/// </summary>
readonly struct ParkedStack<T>(int capacity) where T : class
{
    readonly List<T> parked = new(capacity);

    public int Count => parked.Count;

    public void Push(T element)
    {
        parked.Add(element);
        if (element is IParkable parkable)
        {
            parkable.IsParked = true;
        }
    }

    public bool TryPop([MaybeNullWhen(false)] out T element)
    {
        if (parked.Count == 0)
        {
            element = null;
            return false;
        }

        element = parked[^1];
        parked.RemoveAt(parked.Count - 1);
        if (element is IParkable parkable)
        {
            parkable.IsParked = false;
        }

        return true;
    }

    public bool Holds(T element) => element is IParkable parkable ? parkable.IsParked : IsListed(element);

    bool IsListed(T element)
    {
        foreach (var other in CollectionsMarshal.AsSpan(parked))
        {
            if (ReferenceEquals(other, element))
            {
                return true;
            }
        }

        return false;
    }
}
