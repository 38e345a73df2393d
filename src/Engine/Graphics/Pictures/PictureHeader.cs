/*
 * Stores drawing facts inside a PNG, so that they travel with the picture. WriteInto inserts them
 * as one chunk, and Read looks for it at that same fixed place, so both must agree on the offset
 * and field order.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Tarnveil.Engine;

/// <summary>What a built picture knows beyond its pixels. It rides in a private chunk right after the PNG's own header.</summary>
/// <param name="Density">Pixels to a canvas unit.</param>
public readonly record struct PictureHeader(float Density, SpriteBorder Border, bool Repeats)
{
    /// <summary>
    /// The 8-byte signature plus the header chunk of 4 + 4 + 13 + 4 bytes.
    /// </summary>
    const int ChunkStart = 33;
    const int FieldCount = 6;

    /// <summary>
    /// The lower-case first letter tells PNG decoders that they may skip the chunk.
    /// </summary>
    static ReadOnlySpan<byte> ChunkType => "taRn"u8;

    /// <summary>The size in pixels, read without decoding the picture.</summary>
    public static (int Width, int Height) SizeOf(ReadOnlySpan<byte> png) =>
        (BinaryPrimitives.ReadInt32BigEndian(png[16..]), BinaryPrimitives.ReadInt32BigEndian(png[20..]));

    public static PictureHeader Read(ReadOnlySpan<byte> png)
    {
        if (!png[(ChunkStart + 4)..].StartsWith(ChunkType))
        {
            // A PNG without the chunk gets one pixel to a unit.
            return new PictureHeader(1, default, Repeats: false);
        }

        ReadOnlySpan<float> fields = MemoryMarshal.Cast<byte, float>(png.Slice(ChunkStart + 8, FieldCount * sizeof(float)));
        return new PictureHeader(fields[0], new SpriteBorder(fields[1], fields[2], fields[3], fields[4]), fields[5] != 0);
    }

    public byte[] WriteInto(ReadOnlySpan<byte> png)
    {
        ReadOnlySpan<float> fields = [Density, Border.Left, Border.Bottom, Border.Right, Border.Top, Repeats ? 1 : 0];
        byte[] chunk = [0, 0, 0, FieldCount * sizeof(float), .. ChunkType, .. MemoryMarshal.AsBytes(fields), 0, 0, 0, 0];
        // PNG's checksum covers the type and the data but not the length.
        BinaryPrimitives.WriteUInt32BigEndian(chunk.AsSpan(^4), Checksum(chunk.AsSpan(4..^4)));
        return [.. png[..ChunkStart], .. chunk, .. png[ChunkStart..]];
    }

    static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        uint sum = uint.MaxValue;
        for (int bit = 0; bit < bytes.Length * 8; bit++)
        {
            // CRC-32 one bit at a time, lowest first: the polynomial goes in when the sum's low
            // bit differs from the data bit.
            sum = (sum >> 1) ^ (((sum ^ (uint)(bytes[bit / 8] >> (bit % 8))) & 1) * 0xEDB88320);
        }

        return ~sum;
    }
}
