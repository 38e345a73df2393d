namespace Tarnveil;

/// <summary>A bundle and the number of its users.</summary>
sealed class AssetBundleItem
{
    /// <summary>Null if the file could not be loaded.</summary>
    public AssetBundle? assetBundle { get; set; }

    public int RefCount { get; set; }

    public void Rest() => (assetBundle, RefCount) = (null, 0);
}
