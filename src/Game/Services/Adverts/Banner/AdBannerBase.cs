namespace Tarnveil;

/// <summary>Holds the request of the last show or hide, and tells it when the banner closes.</summary>
public abstract class AdBannerBase
{
    ShowAdArgs? m_callbacks;

    public virtual void ShowAd(bool show, ShowAdArgs? args) => m_callbacks = args;

    public virtual void OnAdClosed(ShowAdCallBackInfo info) => m_callbacks?.OnAdClosed?.Invoke(info);

    public abstract void LoadAd();

    public abstract void SetSDKArgs(object[] objs);

    public abstract void OnAdShowResult(bool success, ShowAdCallBackInfo cb);

    public virtual void Initialize()
    {
    }

    public virtual void OnAdLoadResult(bool success, ShowAdCallBackInfo cb)
    {
    }

    public virtual void OnAdRefresh(bool success, ShowAdCallBackInfo cb)
    {
    }

    public virtual void OnAdClicked(ShowAdCallBackInfo cb)
    {
    }
}
