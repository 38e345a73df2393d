namespace Tarnveil;

/// <summary>The strip advert along the bottom of the screen. It starts loading as soon as it is made.</summary>
public sealed class MediationBanner : AdBannerBase
{
    const int width = Screen.Width;
    const int height = 200;
    const string BuiltInPlacement = "builtinbanner1";

    /// <summary>One placement for every wrapper, as for the videos.</summary>
    static string mPlacementId_native_all = BuiltInPlacement;

    readonly IBannerClient client;
    readonly BannerCallback callBack;

    /// <summary>The kit has reported an impression since the last load, and so knows where the banner goes.</summary>
    bool isShowed;

    static MediationBanner() => Statics.OnReset(() => mPlacementId_native_all = BuiltInPlacement);

    public MediationBanner(IBannerClient client)
    {
        this.client = client;
        callBack = new BannerCallback(this);
        client.Listener = callBack;
        LoadAd();
    }

    public override void SetSDKArgs(object[] objs) => mPlacementId_native_all = $"{objs[0]}";

    public override void LoadAd()
    {
        client.Load(mPlacementId_native_all, new BannerLayout(width, height, AdaptiveWidth: width));
        isShowed = false;
    }

    public override void ShowAd(bool show, ShowAdArgs? args)
    {
        base.ShowAd(show, args);
        if (!show)
        {
            client.Hide(mPlacementId_native_all);
            return;
        }
        Log.Error("广告准备好了，显示广告");
        if (isShowed)
            client.Show(mPlacementId_native_all);
        else
            client.ShowAtBottom(mPlacementId_native_all);
    }

    public override void OnAdShowResult(bool success, ShowAdCallBackInfo cb) => isShowed = true;

    /// <summary>Logs what the kit knows about the banner.</summary>
    public void adReady()
    {
        Log.Info($"Developer checkAdStatus:{client.DescribeStatus(mPlacementId_native_all)}");
        Log.Info($"Developer NativeBannerScene::adReady:{(client.IsReady(mPlacementId_native_all) ? "yes" : "no")}");
        GetValidAdCaches();
    }

    public void GetValidAdCaches() => Log.Info($"GetValidAdCaches = {client.DescribeCaches(mPlacementId_native_all)}");
}
