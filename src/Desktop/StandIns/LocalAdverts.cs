/*
 * Answers the game's advert calls locally, with replies chosen by the settable properties. Start
 * and location requests call their listener through KitThread, which blocks until the callback
 * returns, so the answer has arrived before the call ends.
 */
namespace Tarnveil.Desktop;

/// <summary>An advert kit without a network. It gathers no data, so asking for consent only settles on the private choice.</summary>
public sealed class LocalAdverts : IAdvertKit
{
    public LocalRewardedVideo Video { get; } = new();

    public LocalBanner Banner { get; } = new();

    public bool FailsToStart { get; set; }

    public UserLocation Location { get; set; } = UserLocation.Elsewhere;

    public DataConsent Consent { get; set; } = DataConsent.Unknown;

    public bool DebugLogging { get; set; }

    public bool IsEuropeanTraffic => Location == UserLocation.EuropeanUnion;

    IRewardedVideoClient IAdvertKit.Video => Video;

    IBannerClient IAdvertKit.Banner => Banner;

    /// <summary>
    /// FailsToStart is read when the call is made, so it must be set beforehand; exactly one of the
    /// two callbacks runs.
    /// </summary>
    public void Start(string appId, string appKey, MediationSDK.InitListener listener) =>
        KitThread.Run(FailsToStart ? () => listener.initFail("switched off") : listener.initSuccess);

    public void RequestLocation(MediationSDK.GetLocationListener listener) => KitThread.Run(() => listener.didGetUserLocation(Location));

    public void ShowConsentDialog() => Consent = DataConsent.NonPersonalised;

    public void WriteLog(string message)
    {
        if (DebugLogging)
            Log.Info(message);
    }
}
