/*
 * Routes events through two separate tables. The typed overloads funnel into Add and Remove, and
 * Broadcast fetches the key's combined delegate through Listeners and invokes it on the caller's
 * stack. The first listener of a key fixes its signature, which lasts until the last one leaves.
 * Listening uses Add and Drop directly to tie a subscription to a lifetime. The overloads that
 * take an id use the second table, which checks no signatures.
 */
namespace Tarnveil;

/// <summary>
/// The typed event bus: all listeners of a key share one signature and run at once, in the order they were added.
/// It also carries untyped events addressed to one battle object.
/// </summary>
public static class EventCenter
{
    /// <summary>
    /// A list stays here only while it has listeners: Add creates it for the first one and Drop
    /// deletes it with the last.
    /// </summary>
    static readonly Dictionary<EventDefine, ListenerList> m_EventTable = [];
    static readonly ListenerTable<(long Id, EventDefine Type)> m_EventTableWithId = new();

    /// <summary>
    /// Runs before the first use of the class, so the reset hook is in place before a listener can
    /// be added. Clearing also forgets the signatures.
    /// </summary>
    static EventCenter() => Statics.OnReset(() =>
    {
        m_EventTable.Clear();
        m_EventTableWithId.Clear();
    });

    /// <summary>
    /// True only while the key has at least one typed listener; listeners added for an object id
    /// are not counted.
    /// </summary>
    public static bool ContainsEvent(EventDefine eventDefine) => m_EventTable.ContainsKey(eventDefine);

    public static void AddListener(EventDefine eventType, CallBack callBack) => Add(eventType, callBack);

    public static void AddListener<T>(EventDefine eventType, CallBack<T> callBack) => Add(eventType, callBack);

    public static void AddListener<T1, T2>(EventDefine eventType, CallBack<T1, T2> callBack) => Add(eventType, callBack);

    public static void AddListener<T1, T2, T3>(EventDefine eventType, CallBack<T1, T2, T3> callBack) => Add(eventType, callBack);

    public static void AddListener<T1, T2, T3, T4>(EventDefine eventType, CallBack<T1, T2, T3, T4> callBack) => Add(eventType, callBack);

    public static void AddListener<T1, T2, T3, T4, T5>(EventDefine eventType, CallBack<T1, T2, T3, T4, T5> callBack) =>
        Add(eventType, callBack);

    public static void RemoveListener(EventDefine eventType, CallBack callBack) => Remove(eventType, callBack);

    public static void RemoveListener<T>(EventDefine eventType, CallBack<T> callBack) => Remove(eventType, callBack);

    public static void RemoveListener<T1, T2>(EventDefine eventType, CallBack<T1, T2> callBack) => Remove(eventType, callBack);

    public static void RemoveListener<T1, T2, T3>(EventDefine eventType, CallBack<T1, T2, T3> callBack) => Remove(eventType, callBack);

    public static void RemoveListener<T1, T2, T3, T4>(EventDefine eventType, CallBack<T1, T2, T3, T4> callBack) =>
        Remove(eventType, callBack);

    public static void RemoveListener<T1, T2, T3, T4, T5>(EventDefine eventType, CallBack<T1, T2, T3, T4, T5> callBack) =>
        Remove(eventType, callBack);

    /// <summary>
    /// Does nothing when nobody listens. An exception from one listener stops those after it and
    /// reaches the caller.
    /// </summary>
    public static void Broadcast(EventDefine eventType) => Listeners<CallBack>(eventType)?.Invoke();

    /// <summary>
    /// T comes from the argument's compile-time type, so with CallBack&lt;int&gt; listeners a long
    /// argument makes Listeners throw. Cast the argument or name T where they differ.
    /// </summary>
    public static void Broadcast<T>(EventDefine eventType, T arg) => Listeners<CallBack<T>>(eventType)?.Invoke(arg);

    public static void Broadcast<T1, T2>(EventDefine eventType, T1 arg1, T2 arg2) =>
        Listeners<CallBack<T1, T2>>(eventType)?.Invoke(arg1, arg2);

    public static void Broadcast<T1, T2, T3>(EventDefine eventType, T1 arg1, T2 arg2, T3 arg3) =>
        Listeners<CallBack<T1, T2, T3>>(eventType)?.Invoke(arg1, arg2, arg3);

    public static void Broadcast<T1, T2, T3, T4>(EventDefine eventType, T1 arg1, T2 arg2, T3 arg3, T4 arg4) =>
        Listeners<CallBack<T1, T2, T3, T4>>(eventType)?.Invoke(arg1, arg2, arg3, arg4);

    public static void Broadcast<T1, T2, T3, T4, T5>(EventDefine eventType, T1 arg1, T2 arg2, T3 arg3, T4 arg4, T5 arg5) =>
        Listeners<CallBack<T1, T2, T3, T4, T5>>(eventType)?.Invoke(arg1, arg2, arg3, arg4, arg5);

    public static void AddListener(long id, EventDefine type, EventManager.CallBack callBack) => m_EventTableWithId.Add((id, type), callBack);

    /// <summary>
    /// Takes out one registration, the latest if the same callback was added twice, and does
    /// nothing if there is none.
    /// </summary>
    public static void RemoveEvent(long id, EventDefine type, EventManager.CallBack callBack) =>
        m_EventTableWithId.Remove((id, type), callBack);

    /// <summary>
    /// Only listeners with the same id and type run: Broadcast(7L, RefreshFP, 3) reaches those
    /// under (7, RefreshFP), which get an array holding a boxed 3 and must cast it themselves.
    /// </summary>
    public static void Broadcast(long id, EventDefine type, params object[] args) => m_EventTableWithId.Raise((id, type), args);

    /// <summary>
    /// Takes a plain Delegate so that all the typed overloads share one check.
    /// </summary>
    internal static void Add(EventDefine eventType, Delegate callBack)
    {
        // Types must match exactly: once a CallBack<int> is held, adding a CallBack<float> to that
        // key throws and leaves the table as it was.
        if (m_EventTable.TryGetValue(eventType, out var held) && held.Signature != callBack.GetType())
        {
            throw new InvalidOperationException(
                $"尝试为事件{eventType}添加不同类型的委托，当前事件所对应的委托是{held.Signature}，要添加的委托类型为{callBack.GetType()}");
        }

        (held ?? (m_EventTable[eventType] = new ListenerList(callBack.GetType()))).Add(callBack);
    }

    /// <summary>Takes a listener out if it is there, with no complaint if it is not.</summary>
    internal static void Drop(EventDefine eventType, Delegate callBack)
    {
        // A listener of another signature cannot be in this list, so there is nothing to take out.
        if (!m_EventTable.TryGetValue(eventType, out var held) || held.Signature != callBack.GetType())
        {
            return;
        }

        held.Remove(callBack);
        // Removing the empty list frees the key for another signature and keeps Listeners from
        // meeting a null Combined.
        if (held.Count == 0)
        {
            m_EventTable.Remove(eventType);
        }
    }

    /// <summary>
    /// The strict form of Drop: it reports an unknown key and throws on a wrong signature. A
    /// callback of the right type that was never added still passes silently.
    /// </summary>
    static void Remove(EventDefine eventType, Delegate callBack)
    {
        if (!m_EventTable.TryGetValue(eventType, out var held))
        {
            // Only logged, so teardown code carries on; the Drop below then finds no entry and
            // returns.
            Log.Error($"移除监听错误：没有事件码{eventType}");
        }
        else if (held.Signature != callBack.GetType())
        {
            var problem = $"移除监听错误：尝试为事件{eventType}移除不同类型的委托，当前委托类型为{held.Signature}，要移除的委托类型为{callBack.GetType()}";
            Log.Error(problem);
            throw new InvalidCastException(problem);
        }

        Drop(eventType, callBack);
    }

    /// <summary>
    /// Returns null for a key without listeners, which turns the broadcast into a no-op. If the
    /// payload does not fit the held signature, the cast gives null and this throws instead of
    /// skipping the listeners.
    /// </summary>
    static T? Listeners<T>(EventDefine eventType) where T : Delegate => m_EventTable.TryGetValue(eventType, out var held)
        ? held.Combined as T ?? throw new InvalidOperationException($"广播事件错误：事件{eventType}对应委托具有不同的类型")
        : null;
}
