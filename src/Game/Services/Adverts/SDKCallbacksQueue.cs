namespace Tarnveil;

/// <summary>Carries the advert kit's callbacks from its thread to the main one, in order.</summary>
public sealed class SDKCallbacksQueue : DGameFramework.MonoSingleton<SDKCallbacksQueue>
{
    // Static, because the kit may call back before this behaviour exists.
    static readonly Queue<Action?> m_Actions = new(5);
    static readonly Lock Gate = new();

    static SDKCallbacksQueue() => Statics.OnReset(() =>
    {
        lock (Gate)
            m_Actions.Clear();
    });

    /// <summary>Has <paramref name="action"/> run on the main thread. Safe from any thread.</summary>
    public static void AddAction(Action? action)
    {
        lock (Gate)
            m_Actions.Enqueue(action);
    }

    protected override void Update()
    {
        while (TryTake(out var action))
        {
            try
            {
                action?.Invoke();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    static bool TryTake(out Action? action)
    {
        lock (Gate)
            return m_Actions.TryDequeue(out action);
    }
}
