namespace Tarnveil;

/// <summary>One asset of the <see cref="AssetBundleConfig"/>.</summary>
public sealed class ABBase
{
    public string Path { get; set; } = "";

    /// <summary>The CRC-32 of <see cref="Path"/>.</summary>
    public uint Crc { get; set; }

    public string ABName { get; set; } = "";

    public string AssetName { get; set; } = "";

    /// <summary>The bundles that must be loaded with this one.</summary>
    public List<string> ABDependce { get; set; } = [];
}
