/*
 * Turns each kit event into one Forward call, which logs at once on the calling thread and queues
 * the wrapper's step. Placement, code and message reach only the log, since the step gets an empty
 * ShowAdCallBackInfo.
 */
namespace Tarnveil;

/// <summary>Called on the kit's thread: logs each notification and passes it to the banner wrapper on the main thread.</summary>
public sealed class BannerCallback(AdBannerBase m_banner)
{
    public void Initilize(AdBannerBase banner) => m_banner = banner;

    public void OnLoaded(string placement) => Forward($"onAdLoad :{placement}", info => m_banner.OnAdLoadResult(true, info));

    public void OnLoadFailed(string placement, string code, string message) =>
        Forward($"onAdLoadFail : : {placement}--code:{code}--msg:{message}", info => m_banner.OnAdLoadResult(false, info));

    /// <summary>
    /// In MediationBanner this sets isShowed, so the next ShowAd calls Show instead of
    /// ShowAtBottom.
    /// </summary>
    public void OnImpression(string placement) => Forward($"onAdImpress :{placement}", info => m_banner.OnAdShowResult(true, info));

    /// <summary>
    /// A method group takes m_banner as the event arrives; the lambdas read it when the queued step
    /// runs, after any Initilize in between.
    /// </summary>
    public void OnClicked(string placement) => Forward($"onAdClick :{placement}", m_banner.OnAdClicked);

    public void OnRefreshed(string placement) => Forward($"onAdAutoRefresh :{placement}", info => m_banner.OnAdRefresh(true, info));

    public void OnRefreshFailed(string placement, string code, string message) =>
        Forward($"onAdAutoRefreshFail : {placement}--code:{code}--msg:{message}", info => m_banner.OnAdRefresh(false, info));

    public void OnClosed(string placement) => Forward($"onAdClose :{placement}", m_banner.OnAdClosed);

    public void OnCloseButtonTapped(string placement) => Forward($"onAdCloseButtonTapped :{placement}", m_banner.OnAdClosed);

    static void Forward(string line, Action<ShowAdCallBackInfo> step)
    {
        Log.Info($"Developer callback {line}");
        SDKCallbacksQueue.AddAction(() => step(new ShowAdCallBackInfo()));
    }
}
