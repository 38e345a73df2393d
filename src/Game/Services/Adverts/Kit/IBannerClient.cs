namespace Tarnveil;

/// <summary>The advert kit's banners.</summary>
public interface IBannerClient
{
    BannerCallback? Listener { set; }

    void Load(string placement, BannerLayout layout);

    void ShowAtBottom(string placement);

    /// <summary>Shows it where it was last.</summary>
    void Show(string placement);

    void Hide(string placement);

    bool IsReady(string placement);

    string DescribeStatus(string placement);

    string DescribeCaches(string placement);
}
