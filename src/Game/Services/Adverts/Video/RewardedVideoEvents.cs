/*
 * Lets code with no link to the video wrapper follow rewarded videos. Raise queues the work, and
 * the handlers are looked up only when the main thread reaches it, so one attached in between is
 * still called. Each handler runs in its own try block, so one that throws is logged and the rest
 * still run.
 */
namespace Tarnveil;

/// <summary>
/// What happens to rewarded videos, for whoever cares. Handlers run on the main thread and may be detached at any time,
/// also from inside a handler.
/// </summary>
public static class RewardedVideoEvents
{
    /// <summary>
    /// Drops all subscribers on a reset, so they have to attach again afterwards.
    /// </summary>
    static RewardedVideoEvents() =>
        Statics.OnReset(() => Started = Ended = Closed = Clicked = PlayAgainStarted = PlayAgainEnded = PlayAgainClicked = null);

    public static event EventHandler<AdEventArgs>? Started;

    public static event EventHandler<AdEventArgs>? Ended;

    public static event EventHandler<AdEventArgs>? Closed;

    public static event EventHandler<AdEventArgs>? Clicked;

    public static event EventHandler<AdEventArgs>? PlayAgainStarted;

    public static event EventHandler<AdEventArgs>? PlayAgainEnded;

    public static event EventHandler<AdEventArgs>? PlayAgainClicked;

    /// <summary>Called by the kit, from any thread.</summary>
    public static void Raise(VideoNotification notification, object sender, AdEventArgs args) => SDKCallbacksQueue.AddAction(() =>
    {
        // Walks a snapshot: a handler attached during the loop waits for the next notification.
        foreach (var handler in HandlersOf(notification))
        {
            try
            {
                // Looks at the live list again, because an earlier handler may have detached this
                // one. With A and B attached, if A removes B, B is skipped although the snapshot
                // holds it.
                if (HandlersOf(notification).Contains(handler))
                    ((EventHandler<AdEventArgs>)handler)(sender, args);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    });

    /// <summary>
    /// An event without handlers is null and gives an empty array, as does an unknown notification,
    /// so Raise then does nothing.
    /// </summary>
    static Delegate[] HandlersOf(VideoNotification notification) => (notification switch
    {
        VideoNotification.Started => Started,
        VideoNotification.Ended => Ended,
        VideoNotification.Closed => Closed,
        VideoNotification.Clicked => Clicked,
        VideoNotification.PlayAgainStarted => PlayAgainStarted,
        VideoNotification.PlayAgainEnded => PlayAgainEnded,
        VideoNotification.PlayAgainClicked => PlayAgainClicked,
        _ => null,
    })?.GetInvocationList() ?? [];
}
