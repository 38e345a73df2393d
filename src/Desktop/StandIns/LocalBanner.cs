namespace Tarnveil.Desktop;

/// <summary>Keeps a banner's state and answers for it, but draws nothing: no screen of the game leaves room for one.</summary>
public sealed class LocalBanner : IBannerClient
{
    public BannerCallback? Listener { get; set; }

    public string? LoadedPlacement { get; private set; }

    /// <summary>What it was last asked to do.</summary>
    public string Status { get; private set; } = "";

    public void Load(string placement, BannerLayout layout)
    {
        LoadedPlacement = placement;
        Status = nameof(Load);
        KitThread.Run(() => Listener?.OnLoaded(placement));
    }

    public void ShowAtBottom(string placement) => Impress(placement, nameof(ShowAtBottom));

    public void Show(string placement) => Impress(placement, nameof(Show));

    public void Hide(string placement) => Status = nameof(Hide);

    public bool IsReady(string placement) => LoadedPlacement == placement;

    public string DescribeStatus(string placement) => Status;

    public string DescribeCaches(string placement) => $"[{LoadedPlacement}]";

    void Impress(string placement, string status)
    {
        Status = status;
        KitThread.Run(() => Listener?.OnImpression(placement));
    }
}
