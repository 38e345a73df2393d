/*
 * Loads a data table from an asset or raw bytes. The ReadData overloads choose text or binary by
 * the asset name and hand the content to the table's ParseData. The ParseData overloads cut their
 * input into rows and pass these in order to the table's AddDataRow. The first refused row or an
 * exception ends the parse with false, and rows added before that are not taken back here.
 */
namespace Tarnveil.DGameFramework;

/// <summary>Reads tables as text (a row to a line, "#" for comments) or as bytes (each row after its 7-bit length).</summary>
public sealed class DefaultDataTableHelper : IDataProviderHelper<DataTableBase>
{
    const string BytesAssetExtension = ".bytes";

    public bool ReadData(DataTableBase table, string assetName, object? asset, object? userData)
    {
        if (asset is not BinaryAsset data)
        {
            Log.Info($"Data table asset '{assetName}' is invalid.");
            return false;
        }

        return IsBinary(assetName) ? table.ParseData(data.Bytes, userData) : table.ParseData(data.Text, userData);
    }

    public bool ReadData(DataTableBase table, string assetName, byte[] bytes, int startIndex, int length, object? userData) =>
        IsBinary(assetName)
            ? table.ParseData(bytes, startIndex, length, userData)
            : table.ParseData(Utility.Converter.GetString(bytes, startIndex, length), userData);

    public bool ParseData(DataTableBase table, string text, object? userData)
    {
        try
        {
            int position = 0;
            // Only null ends the loop, so an empty string would reach AddDataRow like a row.
            while (MonoExtension.ReadLine(text, ref position) is { } line)
            {
                if (!line.StartsWith('#') && !table.AddDataRow(line, userData))
                {
                    Log.Info($"Can not parse data row string '{line}'.");
                    return false;
                }
            }

            return true;
        }
        catch (Exception error)
        {
            Log.Info($"Can not parse data table string with exception '{error}'.");
            return false;
        }
    }

    public bool ParseData(DataTableBase table, byte[] bytes, int startIndex, int length, object? userData)
    {
        try
        {
            using var stream = new MemoryStream(bytes, startIndex, length, writable: false);
            using var reader = new BinaryReader(stream);
            while (stream.Position < length)
            {
                int rowLength = BinaryExtension.Read7BitEncodedInt32(reader);
                // A damaged length would send the reader backwards for ever, or hand the row bytes from outside the range.
                bool fits = rowLength >= 0 && rowLength <= length - stream.Position;
                // The stream counts from startIndex, which is added back to index the array. With
                // startIndex 10, length 6 and a first byte of 5, the row is the five bytes from
                // index 11.
                if (!fits || !table.AddDataRow(bytes, startIndex + (int)stream.Position, rowLength, userData))
                {
                    Log.Info("Can not parse data row bytes.");
                    return false;
                }

                // AddDataRow gets the array and not the stream, so the row has to be skipped here
                // before the next length is read.
                stream.Position += rowLength;
            }

            return true;
        }
        catch (Exception error)
        {
            Log.Info($"Can not parse dictionary bytes with exception '{error}'.");
            return false;
        }
    }

    /// <summary>
    /// The match is case-sensitive: "Hero.bytes" is binary, "Hero.BYTES" is text.
    /// </summary>
    static bool IsBinary(string assetName) => assetName.EndsWith(BytesAssetExtension, StringComparison.Ordinal);
}
