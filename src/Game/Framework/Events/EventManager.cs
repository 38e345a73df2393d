namespace Tarnveil;

/// <summary>The untyped event bus. It shares its keys with <see cref="EventCenter"/>, but never its listeners.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    readonly ListenerTable<EventDefine> m_EventDic = new();

    public delegate void CallBack(params object[] pars);

    public void RegisterEvent(EventDefine eventType, CallBack callBack) => m_EventDic.Add(eventType, callBack);

    public void RemoveEvent(EventDefine eventType, CallBack callBack) => m_EventDic.Remove(eventType, callBack);

    public void Broadcast(EventDefine eventType, params object[] pars) => m_EventDic.Raise(eventType, pars);
}
