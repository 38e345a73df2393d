/*
 * Turns each kit notification into a log line, written at once on the calling thread, and a step
 * queued through Forward for the main thread. The steps call AdVideoBase, which may queue the
 * player's callback in turn. Placement, error code and AdInfo go no further than the log at most.
 */
namespace Tarnveil;

/// <summary>Called on the kit's thread: logs each notification and passes it to the video wrapper on the main thread.</summary>
public sealed class MediationVideoListener(AdVideoBase video)
{
    public void Initilize(AdVideoBase v) => video = v;

    public void OnLoaded(string placement) => Forward("onRewardedVideoAdLoaded------", _ => video.OnLoadVideoResult(true, ""));

    public void OnLoadFailed(string placement, string code, string message) =>
        Forward($"onRewardedVideoAdLoadFail------:code{code}--message:{message}", _ => video.OnLoadVideoResult(false, ""));

    /// <summary>
    /// One notification makes two calls, in this order: the start, then a successful play result.
    /// </summary>
    public void OnPlayStarted(string placement, AdInfo info) => Forward($"onRewardedVideoAdPlayStart------->{info}", fresh =>
    {
        video.OnVideoPlayStart(fresh);
        video.OnVideoPlayResult(true, fresh);
    });

    public void OnPlayEnded(string placement, AdInfo info) => Forward($"onRewardedVideoAdPlayEnd------->{info}", video.OnVideoPlayEnd);

    public void OnPlayFailed(string placement, string code, string message) =>
        Forward($"onRewardedVideoAdPlayFail------code:{code}---message:{message}", fresh => video.OnVideoPlayResult(false, fresh));

    /// <summary>
    /// Here isReward is only logged. The closed callback's IssuedReward comes from AdVideoBase,
    /// which sets it when OnReward runs, so the reward has to be queued before the close.
    /// </summary>
    public void OnClosed(string placement, bool isReward, AdInfo info) =>
        Forward($"onRewardedVideoAdPlayClosed------isReward:{isReward}->{info}", video.OnRewardedVideoAdPlayClosed);

    public void OnClicked(string placement, AdInfo info) => Forward($"onRewardVideoAdPlayClicked------->{info}", video.OnVideoClicked);

    public void OnReward(string placement, AdInfo info) => Forward($"onReward------->{info}", video.OnReward);

    static void Forward(string line, Action<PlayAdVideoCallBackInfo> step)
    {
        Log.Info($"Developer {line}");
        // Each notification gets its own info object, so the value filled in on closing cannot
        // show up in another callback.
        SDKCallbacksQueue.AddAction(() => step(new PlayAdVideoCallBackInfo()));
    }
}
