/*
 * Computes CRC-32 keys for text and MD5 hashes for files. GetCrc32 handles a whole byte per step
 * by looking it up in a table, which Remainder fills bit by bit.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tarnveil;

public static class Crc32
{
    const uint Polynomial = 0xEDB88320;

    [ProcessWide]
    static readonly uint[] Table = [.. Enumerable.Range(0, 256).Select(index => Remainder((uint)index))];

    /// <summary>The standard CRC-32 of the text's UTF-8 bytes: the key of an asset path.</summary>
    public static uint GetCrc32(string msg)
    {
        var crc = uint.MaxValue;
        foreach (var value in Encoding.UTF8.GetBytes(msg))
        {
            crc = Table[(byte)(crc ^ value)] ^ (crc >> 8);
        }

        return ~crc;
    }

    public static string GetMD5HashFromFile(string fileName)
    {
        try
        {
            using var file = File.OpenRead(fileName);
            return Convert.ToHexStringLower(MD5.HashData(file));
        }
        catch (Exception error)
        {
            // Failures surface as one exception type, with the cause kept inside.
            throw new IOException("GetMD5HashFromFile() fail,error:" + error.Message, error);
        }
    }

    static uint Remainder(uint value)
    {
        for (var bit = 0; bit < 8; bit++)
        {
            // The multiplication applies the polynomial only if the low bit is set: 2 becomes 1,
            // then 1 becomes 0xEDB88320.
            value = (value >> 1) ^ ((value & 1) * Polynomial);
        }

        return value;
    }
}
