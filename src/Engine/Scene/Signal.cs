namespace Tarnveil.Engine;

/// <summary>A widget's listeners, which its users may also clear. Changes made while it fires count from the next time.</summary>
public sealed class Signal
{
    Action? _listeners;

    public int Count => _listeners?.GetInvocationList().Length ?? 0;

    public void Add(Action listener) => _listeners += listener;

    public void Remove(Action listener) => _listeners -= listener;

    public void Clear() => _listeners = null;

    public void Invoke() => _listeners?.Invoke();
}
