namespace Tarnveil;

/// <summary>Untyped listeners by key. A raise keeps the listeners it started with, whatever they add or remove.</summary>
sealed class ListenerTable<TKey> where TKey : notnull
{
    readonly Dictionary<TKey, EventManager.CallBack> listeners = [];

    public void Add(TKey key, EventManager.CallBack callBack) => listeners[key] = listeners.GetValueOrDefault(key) + callBack;

    public void Remove(TKey key, EventManager.CallBack callBack)
    {
        if (listeners.GetValueOrDefault(key) - callBack is { } rest)
        {
            listeners[key] = rest;
        }
        else
        {
            listeners.Remove(key);
        }
    }

    public void Raise(TKey key, object[] pars) => listeners.GetValueOrDefault(key)?.Invoke(pars);

    public void Clear() => listeners.Clear();
}
