/*
 * Reads runs of equal-typed values into arrays, lists and sets, and holds the helpers that the
 * dictionary readers share. A reader without a count argument calls Counted, which reads the count
 * and passes it to Repeated; a reader with one calls Repeated directly. Repeated then calls the
 * single-value reader once per item while the collection is being filled. Refill and AddAll put
 * such a stream of items into a collection that already exists. A count of zero gives an empty
 * collection, and data that ends too soon throws EndOfStreamException.
 */
namespace Tarnveil;

// Readers of arrays, lists and sets. Unless the caller gives the count, a uint32 count comes first.
public sealed partial class DynamicPacket
{
    public byte[] PackReadBytes() => [.. Counted(PackReadByte)];
    public sbyte[] PackReadSBytes() => [.. Counted(PackReadSByte)];
    public short[] PackReadShorts() => [.. Counted(PackReadInt16)];
    public ushort[] PackReadUShorts() => [.. Counted(PackReadUInt16)];
    public int[] PackReadInts() => [.. Counted(PackReadInt32)];
    public uint[] PackReadUInts() => [.. Counted(PackReadUInt32)];
    public long[] PackReadLongs() => [.. Counted(PackReadInt64)];
    public ulong[] PackReadULongs() => [.. Counted(PackReadUInt64)];
    /// <summary>
    /// Int16s, Int32s and UInt32s read the same layout as Shorts, Ints and UInts above.
    /// </summary>
    public short[] PackReadInt16s() => [.. Counted(PackReadInt16)];
    public int[] PackReadInt32s() => [.. Counted(PackReadInt32)];
    public uint[] PackReadUInt32s() => [.. Counted(PackReadUInt32)];
    public float[] PackReadFloats() => [.. Counted(PackReadFloat)];
    public string[] PackReadStrings() => [.. Counted(PackReadString)];

    /// <summary>
    /// Nothing is read but the items themselves, so the caller must know the count, which is in
    /// items and not in bytes: PackReadInts(3) consumes 12 bytes. A negative count throws
    /// InvalidDataException.
    /// </summary>
    public byte[] PackReadBytes(int count) => [.. Repeated(count, PackReadByte)];
    public sbyte[] PackReadSBytes(int count) => [.. Repeated(count, PackReadSByte)];
    public short[] PackReadShorts(int count) => [.. Repeated(count, PackReadInt16)];
    public ushort[] PackReadUShorts(int count) => [.. Repeated(count, PackReadUInt16)];
    public int[] PackReadInts(int count) => [.. Repeated(count, PackReadInt32)];
    public uint[] PackReadUInts(int count) => [.. Repeated(count, PackReadUInt32)];
    public long[] PackReadLongs(int count) => [.. Repeated(count, PackReadInt64)];
    public ulong[] PackReadULongs(int count) => [.. Repeated(count, PackReadUInt64)];
    public string[] PackReadStrings(int count) => [.. Repeated(count, PackReadString)];
    public char[] PackReadChars(int count) => [.. Repeated(count, PackReadChar)];

    // These two have a uint16 count.
    public char[] PackReadChars() => PackReadChars(PackReadUInt16());
    /// <summary>
    /// Fits the texts that PackWrite, PackASCIIWrite and PackUTF8Write store with a uint16 byte
    /// count, and returns their encoded bytes, which the caller still has to decode.
    /// </summary>
    public byte[] PackReadshortBytes() => PackReadBytes(PackReadUInt16());

    public void PackRead(out byte[] values) => values = PackReadBytes();
    public void PackRead(out sbyte[] values) => values = PackReadSBytes();
    public void PackRead(out short[] values) => values = PackReadShorts();
    public void PackRead(out ushort[] values) => values = PackReadUShorts();
    public void PackRead(out int[] values) => values = PackReadInts();
    public void PackRead(out uint[] values) => values = PackReadUInts();
    public void PackRead(out long[] values) => values = PackReadLongs();
    public void PackRead(out ulong[] values) => values = PackReadULongs();

    /// <summary>
    /// The count argument separates these from the overloads above, which would take the next four
    /// bytes as the count.
    /// </summary>
    public void PackRead(out byte[] values, int count) => values = PackReadBytes(count);
    public void PackRead(out sbyte[] values, int count) => values = PackReadSBytes(count);
    public void PackRead(out short[] values, int count) => values = PackReadShorts(count);
    public void PackRead(out ushort[] values, int count) => values = PackReadUShorts(count);
    public void PackRead(out int[] values, int count) => values = PackReadInts(count);
    public void PackRead(out uint[] values, int count) => values = PackReadUInts(count);
    public void PackRead(out long[] values, int count) => values = PackReadLongs(count);
    public void PackRead(out ulong[] values, int count) => values = PackReadULongs(count);
    public void PackRead(out string[] values, int count) => values = PackReadStrings(count);

    public List<byte> PackReadListByte() => [.. Counted(PackReadByte)];
    public List<sbyte> PackReadListSByte() => [.. Counted(PackReadSByte)];
    public List<ushort> PackReadListUInt16() => [.. Counted(PackReadUInt16)];
    public List<int> PackReadListInt32() => [.. Counted(PackReadInt32)];
    public List<uint> PackReadListUInt32() => [.. Counted(PackReadUInt32)];
    public List<ulong> PackReadListUInt64() => [.. Counted(PackReadUInt64)];
    public List<float> PackReadListFloat() => [.. Counted(PackReadFloat)];
    public List<string> PackReadListString() => [.. Counted(PackReadString)];

    public void PackRead(out List<byte> values) => values = PackReadListByte();
    public void PackRead(out List<int> values) => values = PackReadListInt32();
    public void PackRead(out List<uint> values) => values = PackReadListUInt32();
    public void PackRead(out List<ulong> values) => values = PackReadListUInt64();
    public void PackRead(out List<float> values) => values = PackReadListFloat();
    public void PackRead(out List<string> values) => values = PackReadListString();

    /// <summary>
    /// Repeated values collapse, so a set can end up smaller than the packet's count: 5, 5 and 7
    /// give two members, though three values are consumed.
    /// </summary>
    public HashSet<byte> PackReadSetByte() => [.. Counted(PackReadByte)];
    public HashSet<sbyte> PackReadSetSByte() => [.. Counted(PackReadSByte)];
    public HashSet<ushort> PackReadSetUInt16() => [.. Counted(PackReadUInt16)];
    public HashSet<int> PackReadSetInt32() => [.. Counted(PackReadInt32)];
    public HashSet<uint> PackReadSetUInt32() => [.. Counted(PackReadUInt32)];
    public HashSet<ulong> PackReadSetUInt64() => [.. Counted(PackReadUInt64)];
    public HashSet<float> PackReadSetFloat() => [.. Counted(PackReadFloat)];
    public HashSet<string> PackReadSetString() => [.. Counted(PackReadString)];

    /// <summary>
    /// Empties and refills the caller's own collection, while the overloads with out leave the old
    /// list alone and assign a new one.
    /// </summary>
    public void PackRead(List<byte> values) => Refill(values, Counted(PackReadByte));
    public void PackRead(List<int> values) => Refill(values, Counted(PackReadInt32));
    public void PackRead(List<uint> values) => Refill(values, Counted(PackReadUInt32));
    public void PackRead(List<ulong> values) => Refill(values, Counted(PackReadUInt64));
    public void PackRead(List<float> values) => Refill(values, Counted(PackReadFloat));
    public void PackRead(List<string> values) => Refill(values, Counted(PackReadString));
    public void PackRead(HashSet<ulong> values) => Refill(values, Counted(PackReadUInt64));

    /// <summary>Appends, where <see cref="PackRead(List{int})"/> replaces.</summary>
    public void PackReadListInt32(List<int> lists) => lists.AddRange(Counted(PackReadInt32));

    /// <summary>
    /// The count is read right here, when Counted is called, but the items wait until someone
    /// enumerates the result. Enumerate it at once and just once: any other read in between would
    /// take bytes that belong to the items.
    /// </summary>
    IEnumerable<T> Counted<T>(Func<T> read) => Repeated(PackReadUInt32(), read);

    // Lazy on purpose: memory grows with the data that is really there, whatever a damaged count claims.
    static IEnumerable<T> Repeated<T>(long count, Func<T> read)
    {
        // A uint32 count widened to long cannot be negative, so this catches the signed counts,
        // such as the int32 length in PackReadString. As part of an iterator, the check runs at
        // the first step of the enumeration and not at the call.
        if (count < 0)
        {
            throw new InvalidDataException($"The packet holds an impossible count, {count}.");
        }

        // The index is a long because a uint32 count can reach 4294967295, beyond the range of
        // int.
        for (long i = 0; i < count; i++)
        {
            yield return read();
        }
    }

    static void Refill<T>(ICollection<T> target, IEnumerable<T> items)
    {
        // The count has been read by now, so a packet that ends before it leaves the target
        // untouched. One that ends among the items leaves the target with those read so far.
        target.Clear();
        AddAll(target, items);
    }

    /// <summary>
    /// The collection's own Add decides about repeats: a list keeps them, a set ignores them and a
    /// dictionary throws. Returning the target with its own type lets Sorted create and fill in one
    /// expression.
    /// </summary>
    static TCollection AddAll<TCollection, T>(TCollection target, IEnumerable<T> items) where TCollection : ICollection<T>
    {
        foreach (var item in items)
        {
            target.Add(item);
        }

        return target;
    }
}
