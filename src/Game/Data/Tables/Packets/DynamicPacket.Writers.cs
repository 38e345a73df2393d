/*
 * Writes values, texts and collections at the packet's current position. The many public overloads
 * just choose a layout and leave the work to four helpers: WriteShortText for texts with a uint16
 * byte count, WritePadded for a fixed number of items, and WriteCounted and WritePairs for a
 * uint32 count with the items after it. The helpers get PackWrite as a delegate, and the item type
 * decides which overload that is. On a packet without a writer, the Writer property throws
 * InvalidOperationException.
 */
using System.Text;

namespace Tarnveil;

// Writers. Their texts have a uint16 count, so they cannot write the table strings that PackReadString reads.
public sealed partial class DynamicPacket
{
    public void PackWrite(bool value) => Writer.Write(value);
    public void PackWrite(byte value) => Writer.Write(value);
    public void PackWrite(sbyte value) => Writer.Write(value);
    /// <summary>
    /// Stored as UTF-8, so the width varies from one to three bytes. Half of a surrogate pair
    /// cannot be encoded alone and throws ArgumentException.
    /// </summary>
    public void PackWrite(char value) => Writer.Write(value);
    public void PackWrite(short value) => Writer.Write(value);
    public void PackWrite(ushort value) => Writer.Write(value);
    public void PackWrite(int value) => Writer.Write(value);
    public void PackWrite(uint value) => Writer.Write(value);
    public void PackWrite(long value) => Writer.Write(value);
    public void PackWrite(ulong value) => Writer.Write(value);
    public void PackWrite(float value) => Writer.Write(value);
    public void PackWrite(double value) => Writer.Write(value);
    public void PackWrite(decimal value) => Writer.Write(value);

    /// <summary>
    /// Stored as UTF-16, and the count in front is in bytes: "ab" gives the count 4 and then 61 00
    /// 62 00. Null is written like an empty text, as a count of 0.
    /// </summary>
    public void PackWrite(string? text) => WriteShortText(text, Encoding.Unicode);
    /// <summary>
    /// Characters outside ASCII become question marks.
    /// </summary>
    public void PackASCIIWrite(string? text) => WriteShortText(text, Encoding.ASCII);
    public void PackUTF8Write(string? text) => WriteShortText(text, Encoding.UTF8);

    // Fixed widths: cut to the count or padded with zeros, with no count in front.
    public void PackWrite(string? text, int count) => PackWrite(Encoding.Unicode.GetBytes(text ?? ""), count);
    /// <summary>
    /// The count is in bytes. ASCII needs one per character, but the UTF-16 overload above needs
    /// two, so there a count of 4 has room for two characters and an odd count cuts one in half.
    /// </summary>
    public void PackASCIIWrite(string? text, int count) => PackWrite(Encoding.ASCII.GetBytes(text ?? ""), count);
    /// <summary>
    /// Here the count is in items: the ints 1 and 2 with a count of 3 come out as 1, 2, 0 in 12
    /// bytes. A reader must be given the same count, as none is stored.
    /// </summary>
    public void PackWrite(byte[] values, int count) => WritePadded(values, count, PackWrite);
    public void PackWrite(sbyte[] values, int count) => WritePadded(values, count, PackWrite);
    public void PackWrite(short[] values, int count) => WritePadded(values, count, PackWrite);
    public void PackWrite(ushort[] values, int count) => WritePadded(values, count, PackWrite);
    public void PackWrite(int[] values, int count) => WritePadded(values, count, PackWrite);
    public void PackWrite(uint[] values, int count) => WritePadded(values, count, PackWrite);
    public void PackWrite(long[] values, int count) => WritePadded(values, count, PackWrite);
    public void PackWrite(ulong[] values, int count) => WritePadded(values, count, PackWrite);
    /// <summary>
    /// Goes to BinaryWriter and not to WritePadded, so the count must not exceed the array's
    /// length, or it throws. It counts characters, whose encoded width can vary.
    /// </summary>
    public void PackWrite(char[] values, int count) => Writer.Write(values, 0, count);

    public void PackWrite(byte[] values) => WriteCounted(values, PackWrite);
    public void PackWrite(sbyte[] values) => WriteCounted(values, PackWrite);
    public void PackWrite(short[] values) => WriteCounted(values, PackWrite);
    public void PackWrite(ushort[] values) => WriteCounted(values, PackWrite);
    public void PackWrite(int[] values) => WriteCounted(values, PackWrite);
    public void PackWrite(uint[] values) => WriteCounted(values, PackWrite);
    public void PackWrite(long[] values) => WriteCounted(values, PackWrite);
    public void PackWrite(ulong[] values) => WriteCounted(values, PackWrite);
    public void PackWrite(float[] values) => WriteCounted(values, PackWrite);
    /// <summary>
    /// Each text carries its own uint16 byte count after the uint32 count of the array.
    /// </summary>
    public void PackWrite(string[] values) => WriteCounted(values, PackWrite);

    public void PackWrite(List<byte> values) => WriteCounted(values, PackWrite);
    public void PackWrite(List<sbyte> values) => WriteCounted(values, PackWrite);
    public void PackWrite(List<ushort> values) => WriteCounted(values, PackWrite);
    public void PackWrite(List<int> values) => WriteCounted(values, PackWrite);
    public void PackWrite(List<uint> values) => WriteCounted(values, PackWrite);
    public void PackWrite(List<ulong> values) => WriteCounted(values, PackWrite);
    public void PackWrite(List<float> values) => WriteCounted(values, PackWrite);
    public void PackWrite(List<string> values) => WriteCounted(values, PackWrite);
    /// <summary>
    /// Members go out in the set's enumeration order, so two equal sets may give different bytes.
    /// </summary>
    public void PackWrite(HashSet<byte> values) => WriteCounted(values, PackWrite);
    public void PackWrite(HashSet<uint> values) => WriteCounted(values, PackWrite);
    public void PackWrite(HashSet<ulong> values) => WriteCounted(values, PackWrite);

    public void PackWrite(Dictionary<string, string> values) => WritePairs(values, PackWrite, PackWrite);
    /// <summary>
    /// Pairs of numbers written here can be read back by the PackReadDiction method for the same
    /// two types.
    /// </summary>
    public void PackWrite(Dictionary<int, int> values) => WritePairs(values, PackWrite, PackWrite);
    public void PackWrite(Dictionary<int, uint> values) => WritePairs(values, PackWrite, PackWrite);
    public void PackWrite(Dictionary<int, string> values) => WritePairs(values, PackWrite, PackWrite);
    public void PackWrite(Dictionary<uint, uint> values) => WritePairs(values, PackWrite, PackWrite);
    public void PackWrite(Dictionary<uint, int> values) => WritePairs(values, PackWrite, PackWrite);
    public void PackWrite(Dictionary<uint, sbyte> values) => WritePairs(values, PackWrite, PackWrite);
    public void PackWrite(Dictionary<uint, ushort> values) => WritePairs(values, PackWrite, PackWrite);
    public void PackWrite(Dictionary<uint, ulong> values) => WritePairs(values, PackWrite, PackWrite);
    public void PackWrite(Dictionary<uint, string> values) => WritePairs(values, PackWrite, PackWrite);
    public void PackWrite(Dictionary<byte, uint> values) => WritePairs(values, PackWrite, PackWrite);
    public void PackWrite(Dictionary<sbyte, uint> values) => WritePairs(values, PackWrite, PackWrite);
    public void PackWrite(Dictionary<sbyte, ulong> values) => WritePairs(values, PackWrite, PackWrite);
    public void PackWrite(Dictionary<ushort, sbyte> values) => WritePairs(values, PackWrite, PackWrite);
    public void PackWrite(Dictionary<ushort, uint> values) => WritePairs(values, PackWrite, PackWrite);
    public void PackWrite(Dictionary<ushort, int> values) => WritePairs(values, PackWrite, PackWrite);
    public void PackWrite(Dictionary<ulong, int> values) => WritePairs(values, PackWrite, PackWrite);
    public void PackWrite(Dictionary<ulong, sbyte> values) => WritePairs(values, PackWrite, PackWrite);
    public void PackWrite(Dictionary<ulong, uint> values) => WritePairs(values, PackWrite, PackWrite);

    // The texts of these two have a 7-bit count.
    public void PackWrite(Dictionary<byte, string> values) => WritePairs(values, PackWrite, Writer.Write);
    public void PackWrite(Dictionary<sbyte, string> values) => WritePairs(values, PackWrite, Writer.Write);

    public void PackWrite(char[] values)
    {
        // The count is in characters, not bytes, which is what PackReadChars expects. The checked
        // cast throws OverflowException for more than 65535 before anything is written; unchecked,
        // 70000 would be stored as 4464.
        PackWrite(checked((ushort)values.Length));
        Writer.Write(values);
    }

    void WriteShortText(string? text, Encoding encoding)
    {
        byte[] bytes = encoding.GetBytes(text ?? "");
        // Runs before the first write, so a text that is too long leaves the packet unchanged. The
        // limit applies to encoded bytes: 40000 characters in UTF-16 make 80000 bytes and are
        // refused, where a wrapped count would read 14464.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bytes.Length, ushort.MaxValue, nameof(text));
        PackWrite((ushort)bytes.Length);
        Writer.Write(bytes);
    }

    /// <summary>
    /// The struct constraint makes the default a zero value and never null. A count of zero or less
    /// writes nothing.
    /// </summary>
    static void WritePadded<T>(T[] values, int count, Action<T> write) where T : struct
    {
        for (int i = 0; i < count; i++)
        {
            write(i < values.Length ? values[i] : default);
        }
    }

    /// <summary>
    /// Arrays, lists, sets and dictionaries all fit this parameter type, so they share one layout.
    /// Unlike a text, a null collection is not treated as empty but throws.
    /// </summary>
    void WriteCounted<T>(IReadOnlyCollection<T> values, Action<T> write)
    {
        PackWrite((uint)values.Count);
        foreach (var value in values)
        {
            write(value);
        }
    }

    /// <summary>
    /// Since a dictionary is itself a collection of pairs, WriteCounted supplies the count, which
    /// is the number of pairs and not of single values.
    /// </summary>
    void WritePairs<TKey, TValue>(Dictionary<TKey, TValue> pairs, Action<TKey> writeKey, Action<TValue> writeValue) where TKey : notnull =>
        WriteCounted(pairs, pair =>
        {
            // The key must go first, because Pairs reads it first.
            writeKey(pair.Key);
            writeValue(pair.Value);
        });
}
