/*
 * Holds a file's bytes as loaded; Text decodes them as UTF-8 at each call and keeps no string.
 */
using System.Text;

namespace Tarnveil.Engine;

/// <summary>A file's plain bytes.</summary>
public sealed class BinaryAsset(byte[] bytes) : IAsset<BinaryAsset>
{
    public static string Extension => ".bin";

    public byte[] Bytes => bytes;
    public string Text => Encoding.UTF8.GetString(bytes);

    public static BinaryAsset Load(AssetFile file) => new(file.ReadBytes());
}
