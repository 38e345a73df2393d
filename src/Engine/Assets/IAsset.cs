namespace Tarnveil.Engine;

/// <summary>A kind of thing that <see cref="Resources"/> can load. Loaded assets are shared, so they must not change.</summary>
public interface IAsset<TSelf> where TSelf : class, IAsset<TSelf>
{
    /// <summary>What is appended to a resource path to name its built file; "/" for an asset that is a folder.</summary>
    static abstract string Extension { get; }

    /// <summary>May run on any thread.</summary>
    static abstract TSelf Load(AssetFile file);
}
