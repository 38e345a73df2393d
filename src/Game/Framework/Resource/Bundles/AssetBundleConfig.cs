namespace Tarnveil;

/// <summary>Which bundle holds each asset.</summary>
public sealed class AssetBundleConfig
{
    public List<ABBase> ABList { get; set; } = [];
}
