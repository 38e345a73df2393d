namespace Tarnveil;

/// <summary>Subscriptions that end by themselves: a window's when it closes, a behaviour's when it is destroyed.</summary>
/// <remarks>Listening twice with the same method subscribes once, so these are safe in hooks that run repeatedly.</remarks>
public static class Listening
{
    public static void Listen(this ILifetime listener, EventDefine key, CallBack callBack) => Subscribe(listener, key, callBack);

    public static void Listen<T>(this ILifetime listener, EventDefine key, CallBack<T> callBack) => Subscribe(listener, key, callBack);

    public static void Listen<T1, T2>(this ILifetime listener, EventDefine key, CallBack<T1, T2> callBack) =>
        Subscribe(listener, key, callBack);

    /// <summary>Listens on <see cref="EventManager"/> rather than <see cref="EventCenter"/>.</summary>
    public static void ListenOnManager(this ILifetime listener, EventDefine key, EventManager.CallBack callBack)
    {
        var bus = EventManager.Instance;
        bus.RemoveEvent(key, callBack);
        bus.RegisterEvent(key, callBack);
        listener.Ended += () => bus.RemoveEvent(key, callBack);
    }

    static void Subscribe(ILifetime listener, EventDefine key, Delegate callBack)
    {
        EventCenter.Drop(key, callBack);
        EventCenter.Add(key, callBack);
        listener.Ended += () => EventCenter.Drop(key, callBack);
    }
}
