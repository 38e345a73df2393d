/*
 * Holds listeners in one immutable delegate that Add and Remove replace, so an Invoke already
 * running still reaches those it began with.
 */
namespace Tarnveil.Engine;

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public sealed class Signal<T>
{
    Action<T>? _listeners;

    public int Count => _listeners?.GetInvocationList().Length ?? 0;

    public void Add(Action<T> listener) => _listeners += listener;

    public void Remove(Action<T> listener) => _listeners -= listener;

    public void Clear() => _listeners = null;

    public void Invoke(T value) => _listeners?.Invoke(value);
}
