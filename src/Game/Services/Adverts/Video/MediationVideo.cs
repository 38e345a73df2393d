/*
 * Drives the kit's rewarded video client for the requests that AdVideoBase stores. Initialize
 * attaches the listener and starts the first load, and each closed video starts another. Play
 * either shows the video or sets playWhenLoaded and loads again, in which case OnLoadVideoResult
 * plays it later. SetSDKArgs has to come before Initialize, or the first load uses the previous
 * placement.
 */
namespace Tarnveil;

/// <summary>Keeps a rewarded video loaded and shows it on request, or as soon as one arrives.</summary>
public sealed class MediationVideo : AdVideoBase
{
    const string showingScenario = "scenario000001";
    const string BuiltInPlacement = "builtinvideo01";

    /// <summary>One placement for every wrapper: the settings give it to the first, and any made later play it too.</summary>
    static string mPlacementId_rewardvideo_all = BuiltInPlacement;

    readonly IRewardedVideoClient client;
    readonly MediationVideoListener callbackListener;
    bool playWhenLoaded;

    static MediationVideo() => Statics.OnReset(() => mPlacementId_rewardvideo_all = BuiltInPlacement);

    public MediationVideo(IRewardedVideoClient client)
    {
        this.client = client;
        callbackListener = new MediationVideoListener(this);
    }

    public override void Initialize()
    {
        callbackListener.Initilize(this);
        // Attached before the load, so that the load's result finds a listener.
        client.Listener = callbackListener;
        LoadVideo();
    }

    /// <summary>
    /// Needs at least one element; an empty array throws.
    /// </summary>
    public override void SetSDKArgs(object[] objs) => mPlacementId_rewardvideo_all = $"{objs[0]}";

    public override void LoadVideo()
    {
        Log.Info("加载视频广告开始");
        var extras = new Dictionary<string, string> { ["UserId"] = "test" };
        Log.Info("视频广告参数设置完成");
        client.Load(mPlacementId_rewardvideo_all, extras);
        Log.Info("视频广告加载中");
    }

    /// <summary>
    /// Never gives None: whatever is not ready counts as Loading, even when no load is running.
    /// </summary>
    public override VideoStatus Status()
    {
        var ready = client.IsReady(mPlacementId_rewardvideo_all);
        Log.Info($"Developer isReady video....{ready}");
        return ready ? VideoStatus.Ready : VideoStatus.Loading;
    }

    public override void Play()
    {
        switch (Status())
        {
            case VideoStatus.Ready:
                Log.Error("播放视频");
                client.Show(mPlacementId_rewardvideo_all, new Dictionary<string, string> { ["Scenario"] = showingScenario });
                break;
            case VideoStatus.Loading:
                Log.Error("视频没有准备好");
                playWhenLoaded = true;
                LoadVideo();
                break;
            default:
                Log.Error("视频广告未知错误");
                break;
        }
    }

    /// <summary>A failed load starts no other: the next request or the next closed video does.</summary>
    public override void OnLoadVideoResult(bool success, string msg)
    {
        // Counts failures in a row. The 11th makes the count 11, which exceeds 10, so "10" is
        // logged and counting restarts from 0.
        m_LoadFailCount = success ? 0 : m_LoadFailCount + 1;
        if (m_LoadFailCount > MaxLoadFailCount)
        {
            Log.Error($"加载视频失败,加载次数{m_LoadFailCount - 1}");
            m_LoadFailCount = 0;
        }
        if (success && playWhenLoaded)
        {
            // Cleared before Play, which sets it again if the client turns out not to be ready;
            // clearing it afterwards would lose that request.
            playWhenLoaded = false;
            Play();
        }
    }

    public override void OnVideoPlayResult(bool success, PlayAdVideoCallBackInfo cb)
    {
        if (!success)
            Log.Error("视频广告播放失败");
    }

    public override void OnVideoClicked(PlayAdVideoCallBackInfo cbInfo) => ConversionSDK.SDKManager.Instance.AdClick("");

    public override void OnRewardedVideoAdPlayClosed(PlayAdVideoCallBackInfo cbInfo)
    {
        base.OnRewardedVideoAdPlayClosed(cbInfo);
        ConversionSDK.SDKManager.Instance.AdClick("");
        // Loads the next video now, so that a later request can find one ready.
        LoadVideo();
    }
}
