namespace Tarnveil;

/// <summary>A wrapper round an advert kit. Requests are dropped until the kit has started.</summary>
public abstract class ADSdkBase : SDKBase
{
    public AdVideoBase? AdVideo { get; set; }

    public AdBannerBase? AdBanner { get; set; }

    public virtual void PlayVideo(PlayAdVideoArgs actions)
    {
        if (AdVideo is null)
            return;
        AdVideo.Play(actions);
        ConversionSDK.SDKManager.Instance.ADShow(actions.RewardType.ToString());
    }

    public virtual void ShowBanner(bool show, ShowAdArgs? actions) => AdBanner?.ShowAd(show, actions);
}
