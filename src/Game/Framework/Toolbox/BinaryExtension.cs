/*
 * Reads and writes variable-length integers on binary streams. Reading goes through ReadGroups,
 * with signed and unsigned forms differing only by a cast; writing goes to BinaryWriter's own
 * methods.
 */
namespace Tarnveil.DGameFramework;

/// <summary>Integers written seven bits to a byte, lowest first; the top bit says that another byte follows.</summary>
public static class BinaryExtension
{
    public static int Read7BitEncodedInt32(this BinaryReader reader) => (int)ReadGroups(reader, maxBytes: 5);

    public static uint Read7BitEncodedUInt32(this BinaryReader reader) => (uint)reader.Read7BitEncodedInt32();

    public static long Read7BitEncodedInt64(this BinaryReader reader) => (long)reader.Read7BitEncodedUInt64();

    public static ulong Read7BitEncodedUInt64(this BinaryReader reader) => ReadGroups(reader, maxBytes: 10);

    public static void Write7BitEncodedInt32(this BinaryWriter writer, int value) => writer.Write7BitEncodedInt(value);

    public static void Write7BitEncodedUInt32(this BinaryWriter writer, uint value) => writer.Write7BitEncodedInt((int)value);

    /// <summary>
    /// Binds to BinaryWriter's instance method, which wins over this extension of the same name, so
    /// it does not call itself.
    /// </summary>
    public static void Write7BitEncodedInt64(this BinaryWriter writer, long value) => writer.Write7BitEncodedInt64(value);

    public static void Write7BitEncodedUInt64(this BinaryWriter writer, ulong value) => writer.Write7BitEncodedInt64((long)value);

    /// <summary>
    /// Each byte adds seven bits above the previous ones: AC 02 gives 44 + (2 &lt;&lt; 7) = 300.
    /// </summary>
    static ulong ReadGroups(BinaryReader reader, int maxBytes)
    {
        var value = 0UL;
        for (var i = 0; i < maxBytes; i++)
        {
            var group = reader.ReadByte();
            value |= (group & 0x7FUL) << (7 * i);
            if (group < 0x80)
            {
                return value;
            }
        }

        // Reached when all maxBytes bytes had the top bit set, so the number never ended.
        throw new GameFrameworkException("7 bit encoded int is invalid.");
    }
}
