namespace Tarnveil.DGameFramework;

/// <summary>Knows a file format: turns an asset, a text or bytes into its owner's data. False means that it could not.</summary>
public interface IDataProviderHelper<in T>
{
    bool ReadData(T owner, string assetName, object? asset, object? userData);
    bool ReadData(T owner, string assetName, byte[] bytes, int startIndex, int length, object? userData);
    bool ParseData(T owner, string text, object? userData);
    bool ParseData(T owner, byte[] bytes, int startIndex, int length, object? userData);

    /// <summary>Called once an asset has been read. Built-in resources need no releasing.</summary>
    void ReleaseDataAsset(T owner, object asset)
    {
    }
}
