namespace Tarnveil;

/// <summary>The advert kit, provided by the host. It answers on a thread of its own.</summary>
public interface IAdvertKit
{
    IRewardedVideoClient Video { get; }

    IBannerClient Banner { get; }

    bool DebugLogging { set; }

    DataConsent Consent { get; }

    bool IsEuropeanTraffic { get; }

    void Start(string appId, string appKey, MediationSDK.InitListener listener);

    void RequestLocation(MediationSDK.GetLocationListener listener);

    void ShowConsentDialog();

    void WriteLog(string message);
}
