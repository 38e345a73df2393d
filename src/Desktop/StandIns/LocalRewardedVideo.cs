/*
 * Imitates the life of a rewarded video: Load marks one placement as ready, Show uses that up and
 * opens a card, and closing the card triggers Finish. Listener callbacks and events go through
 * KitThread, which waits for them, so they keep their order.
 */
namespace Tarnveil.Desktop;

/// <summary>Plays an <see cref="AdvertCard"/> in place of a video.</summary>
public sealed class LocalRewardedVideo : IRewardedVideoClient
{
    string? loadedPlacement;
    AdvertCard? card;

    public MediationVideoListener? Listener { get; set; }

    public bool FailsToLoad { get; set; }

    public int LoadsAsked { get; private set; }

    public void Load(string placement, IReadOnlyDictionary<string, string> extras)
    {
        LoadsAsked++;
        // Set before the callback, so that a listener asking IsReady from inside OnLoaded already
        // gets true. A failed load also forgets an earlier placement.
        loadedPlacement = FailsToLoad ? null : placement;
        KitThread.Run(FailsToLoad ? () => Listener?.OnLoadFailed(placement, "1", "no advert") : () => Listener?.OnLoaded(placement));
    }

    public bool IsReady(string placement) => loadedPlacement == placement;

    public void Show(string placement, IReadOnlyDictionary<string, string> extras)
    {
        if (!IsReady(placement) || card.IsAlive())
        {
            KitThread.Run(() => Listener?.OnPlayFailed(placement, "2", "cannot play now"));
            return;
        }

        var info = new AdInfo("local", extras.GetValueOrDefault("Scenario", ""));
        // One load pays for one showing; the next Show fails until Load is called again.
        loadedPlacement = null;
        card = AdvertCard.Show(watched => KitThread.Run(() => Finish(placement, info, watched)));
        KitThread.Run(() =>
        {
            Listener?.OnPlayStarted(placement, info);
            RewardedVideoEvents.Raise(VideoNotification.Started, this, new AdEventArgs(placement));
        });
    }

    void Finish(string placement, AdInfo info, bool watched)
    {
        // Only a card watched to its end earns the reward, but closing is reported either way.
        if (watched)
        {
            Listener?.OnReward(placement, info);
            Listener?.OnPlayEnded(placement, info);
            RewardedVideoEvents.Raise(VideoNotification.Ended, this, new AdEventArgs(placement));
        }
        Listener?.OnClosed(placement, watched, info);
        RewardedVideoEvents.Raise(VideoNotification.Closed, this, new AdEventArgs(placement, isRewarded: watched));
    }
}
