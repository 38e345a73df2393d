namespace Tarnveil;

/// <summary>
/// Starts the advert kit, asks for consent where it is needed, and makes the video and banner wrappers once the kit is up.
/// </summary>
public sealed class MediationSDK : ADSdkBase
{
    const string KitTestScene = "AdVideo";

    // The account's ids have no value in the code: the settings resource holds them.
    static string AppID = "";
    static string AppKey = "";

    readonly IAdvertKit kit;
    readonly AdSDKIdSettings sdkSetting;
    readonly InitListener callbacks;

    static MediationSDK() => Statics.OnReset(() => AppID = AppKey = "");

    public MediationSDK(IAdvertKit kit, AdSDKIdSettings sdkSetting)
    {
        this.kit = kit;
        this.sdkSetting = sdkSetting;
        callbacks = new InitListener(this);
        AppID = sdkSetting.AppId;
        AppKey = sdkSetting.AppKey;
    }

    public override void InitSDK()
    {
        Log.Info($"Developer Version of the runtime: {Environment.Version}");
        Log.Info("Developer init sdk");
        Log.Info($" Developer Screen size : {{{Screen.Width}, {Screen.Height}}}");
        kit.DebugLogging = true;
        Log.Info($"Developer DataConsent: {(int)kit.Consent}");
        Log.Info($"Developer isEUTrafic: {kit.IsEuropeanTraffic}");
        kit.RequestLocation(new GetLocationListener(kit));
        kit.Start(AppID, AppKey, callbacks);
    }

    public void OnInitSuccess()
    {
        AdVideo = new MediationVideo(kit.Video);
        AdBanner = new MediationBanner(kit.Banner);
        AdVideo.SetSDKArgs([sdkSetting.MediationVideoId]);
        AdBanner.SetSDKArgs([sdkSetting.MediationBannerId]);
        AdVideo.Initialize();
        AdBanner.Initialize();
    }

    /// <summary>Opens the kit's own test scene, where a kit brings one.</summary>
    public void gotoVideoScenes()
    {
        Log.Info("Developer gotoVideoScenes");
        kit.WriteLog("gotoVideoScenes....");
        Scene.Load(KitTestScene);
    }

    /// <summary>Hears, on the kit's thread, whether it started. A failed start is not tried again.</summary>
    public sealed class InitListener(MediationSDK s)
    {
        public void Initilize(MediationSDK sdk) => s = sdk;

        public void initSuccess()
        {
            Log.Info("Developer Develop callback SDK initSuccess");
            SDKCallbacksQueue.AddAction(s.OnInitSuccess);
        }

        public void initFail(string msg) => Log.Info($"Developer callback SDK initFail:{msg}");
    }

    /// <summary>Hears, on the kit's thread, where the player is.</summary>
    public sealed class GetLocationListener(IAdvertKit kit)
    {
        public void didGetUserLocation(UserLocation location)
        {
            Log.Info($"Developer callback didGetUserLocation(): {(int)location}");
            SDKCallbacksQueue.AddAction(() =>
            {
                if (location == UserLocation.EuropeanUnion && kit.Consent == DataConsent.Unknown)
                    kit.ShowConsentDialog();
            });
        }
    }
}
