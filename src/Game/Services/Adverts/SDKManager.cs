namespace Tarnveil;

/// <summary>The game's one door to adverts.</summary>
public sealed class SDKManager : DGameFramework.Singleton<SDKManager>
{
    /// <summary>Null when the game was built without advert settings.</summary>
    public ADSdkBase? AdSDK { get; set; }

    /// <summary>
    /// Plays a rewarded video. Its outcome arrives through the request's callbacks and <see cref="RewardedVideoEvents"/>.
    /// </summary>
    public void ShowAdVideo(PlayAdVideoArgs args)
    {
        if (AdSDK is null)
            Log.Error("播放视频失败 ADSdk 为空");
        else
            AdSDK.PlayVideo(args);
    }

    public void ShowAdBanner(bool show, ShowAdArgs? args)
    {
        if (AdSDK is null)
            Log.Error("显示banner失败 ADSdk 为空");
        else
            AdSDK.ShowBanner(show, args);
    }

    public override void OnInit()
    {
        if (AdSDKIdSettings.Find() is { } settings)
        {
            AdSDK = new MediationSDK(Runtime.Service<IAdvertKit>(), settings);
            AdSDK.InitSDK();
        }
        else
        {
            Log.Warning($"There is no {AdSDKIdSettings.ResourcePath}; running without adverts.");
        }
        _ = SDKCallbacksQueue.Instance;
    }
}
