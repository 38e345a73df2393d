/*
 * Stands between a data owner and the helper that parses for it. ReadData loads an asset and
 * passes it to the helper's ReadData, while ParseData checks data the caller already holds and
 * passes it to the helper's ParseData. The helper must be set before either is called, or they
 * throw. Beside this sits a static byte buffer, which can be sized ahead and freed.
 */
namespace Tarnveil.DGameFramework;

/// <summary>Fetches its owner's data and hands it to a helper that knows the format.</summary>
public sealed class DataProvider<T>(T owner)
{
    const int BlockSize = 4096;

    /// <summary>
    /// A static of a generic type exists once per T, so providers with the same T share this
    /// buffer.
    /// </summary>
    static byte[]? s_CachedBytes;

    readonly T m_Owner = owner;
    IDataProviderHelper<T>? m_DataProviderHelper;

    static DataProvider() => Statics.OnReset(FreeCachedBytes);

    public static int CachedBytesSize => s_CachedBytes?.Length ?? 0;

    IDataProviderHelper<T> Parser => m_DataProviderHelper ?? throw new Exception("You must set data helper first.");

    public static void EnsureCachedBytesSize(int size)
    {
        if (size < 0)
        {
            throw new Exception("Ensure size is invalid.");
        }

        if (s_CachedBytes is null || s_CachedBytes.Length < size)
        {
            // Rounds up to whole blocks: 5000 becomes (5000 + 4095) / 4096 = 2 blocks, 8192 bytes.
            // The long constant keeps the sum from overflowing for sizes near int's limit. Old
            // contents are not carried over.
            s_CachedBytes = new byte[(size + BlockSize - 1L) / BlockSize * BlockSize];
        }
    }

    public static void FreeCachedBytes() => s_CachedBytes = null;

    public void SetDataProviderHelper(IDataProviderHelper<T>? helper) =>
        m_DataProviderHelper = helper ?? throw new Exception("Data provider helper is invalid.");

    /// <summary>Reads a resource, named by its path and ".txt" or ".bytes" for its format. Priority has no effect.</summary>
    public void ReadData(string assetName, int priority = 0, object? userData = null)
    {
        var helper = m_DataProviderHelper ?? throw new Exception("You must set data provider helper first.");
        // "Tables/Unit.txt" loads the resource "Tables/Unit" and takes "txt" as its format.
        string[] pieces = assetName.Split('.');
        if (Resources.Load<BinaryAsset>(pieces[0]) is not { } asset)
        {
            Log.Error("表格加载失败");
        }
        else if (pieces[^1] == "txt")
        {
            try
            {
                Require(helper.ReadData(m_Owner, assetName, asset, userData), assetName);
            }
            finally
            {
                // Runs even when the helper throws or reports failure, so the asset is handed back
                // either way.
                helper.ReleaseDataAsset(m_Owner, asset);
            }
        }
        else if (pieces[^1] == "bytes")
        {
            Require(helper.ReadData(m_Owner, assetName, asset.Bytes, 0, asset.Bytes.Length, userData), assetName);
        }
    }

    public bool ParseData(string? text, object? userData = null) =>
        Parser.ParseData(m_Owner, text ?? throw new Exception("Data string is invalid."), userData);

    public bool ParseData(byte[]? bytes, int startIndex, int length, object? userData = null)
    {
        var parser = Parser;
        if (bytes is null)
        {
            throw new Exception("Data bytes is invalid.");
        }

        // Subtracting avoids the overflow that startIndex + length could hit. With 10 bytes and a
        // start of 4, a length of 6 passes and 7 is refused.
        if (startIndex < 0 || length < 0 || length > bytes.Length - startIndex)
        {
            throw new Exception("Start index or length is invalid.");
        }

        return parser.ParseData(m_Owner, bytes, startIndex, length, userData);
    }

    static void Require(bool wasRead, string assetName)
    {
        if (!wasRead)
        {
            throw new Exception($"Load data failure in data provider helper, data asset name '{assetName}'.");
        }
    }
}
