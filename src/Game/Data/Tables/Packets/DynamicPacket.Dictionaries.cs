/*
 * Reads key and value pairs from the packet into dictionaries, either new ones or ones that the
 * caller hands in. Apart from one reader with a signed count, they build on Pairs, which takes the
 * count at once but yields the pairs one by one, so the bytes are consumed while the dictionary
 * fills. What a repeated key does depends on who fills it: LastWins overwrites the earlier value,
 * while AddAll, Sorted and the Dictionary constructor throw ArgumentException. A failure part way
 * leaves the packet's position where it stopped, since nothing here moves it back.
 */
namespace Tarnveil;

// Readers of dictionaries: a uint32 count, then key and value in turn.
public sealed partial class DynamicPacket
{
    /// <summary>
    /// The key and value readers passed in fix the byte layout. Both texts here go through
    /// PackReadString with its int32 byte count, unlike the readers further down that take
    /// mReader.ReadString, so swapping one for the other would misread the same bytes.
    /// </summary>
    public Dictionary<string, string> PackReadDictionStringString() => LastWins(Pairs(PackReadString, PackReadString));
    public Dictionary<int, int> PackReadDictionInt32Int32() => LastWins(Pairs(PackReadInt32, PackReadInt32));
    public Dictionary<int, uint> PackReadDictionInt32UInt32() => LastWins(Pairs(PackReadInt32, PackReadUInt32));
    public Dictionary<uint, uint> PackReadDictionUInt32UInt32() => LastWins(Pairs(PackReadUInt32, PackReadUInt32));
    public Dictionary<uint, ushort> PackReadDictionUInt32UInt16() => LastWins(Pairs(PackReadUInt32, PackReadUInt16));
    public Dictionary<uint, sbyte> PackReadDictionUInt32SByte() => LastWins(Pairs(PackReadUInt32, PackReadSByte));
    public Dictionary<uint, byte> PackReadDictionUInt32Byte() => LastWins(Pairs(PackReadUInt32, PackReadByte));
    public Dictionary<uint, ulong> PackReadDictionUInt32UInt64() => LastWins(Pairs(PackReadUInt32, PackReadUInt64));
    public Dictionary<uint, int> PackReadDictionUInt32Int32() => LastWins(Pairs(PackReadUInt32, PackReadInt32));
    public Dictionary<uint, bool> PackReadDictionUInt32bool() => LastWins(Pairs(PackReadUInt32, PackReadBoolean));
    public Dictionary<uint, long> PackReadDictionUInt32Int64() => LastWins(Pairs(PackReadUInt32, PackReadInt64));
    public Dictionary<ulong, byte> PackReadDictionUInt64Byte() => LastWins(Pairs(PackReadUInt64, PackReadByte));
    public Dictionary<ulong, int> PackReadDictionUInt64Int32() => LastWins(Pairs(PackReadUInt64, PackReadInt32));
    public Dictionary<ulong, uint> PackReadDictionUInt64UInt32() => LastWins(Pairs(PackReadUInt64, PackReadUInt32));
    public Dictionary<ulong, sbyte> PackReadDictionUInt64SByte() => LastWins(Pairs(PackReadUInt64, PackReadSByte));
    public Dictionary<ushort, uint> PackReadDictionUInt16UInt32() => LastWins(Pairs(PackReadUInt16, PackReadUInt32));
    public Dictionary<ushort, float> PackReadDictionUInt16Float() => LastWins(Pairs(PackReadUInt16, PackReadFloat));
    public Dictionary<ushort, sbyte> PackReadDictionUInt16SByte() => LastWins(Pairs(PackReadUInt16, PackReadSByte));
    public Dictionary<ushort, byte> PackReadDictionUInt16Byte() => LastWins(Pairs(PackReadUInt16, PackReadByte));
    public Dictionary<ushort, int> PackReadDictionUInt16Int32() => LastWins(Pairs(PackReadUInt16, PackReadInt32));
    public Dictionary<sbyte, ulong> PackReadDictionSByteUInt64() => LastWins(Pairs(PackReadSByte, PackReadUInt64));
    public Dictionary<sbyte, uint> PackReadDictionSByteUInt32() => LastWins(Pairs(PackReadSByte, PackReadUInt32));
    public Dictionary<sbyte, sbyte> PackReadDictionSByteSByte() => LastWins(Pairs(PackReadSByte, PackReadSByte));
    public Dictionary<sbyte, string> PackReadDictionSByteString() => LastWins(Pairs(PackReadSByte, PackReadString));
    public Dictionary<byte, ulong> PackReadDictionByteUInt64() => LastWins(Pairs(PackReadByte, PackReadUInt64));
    public Dictionary<byte, ushort> PackReadDictionByteUInt16() => LastWins(Pairs(PackReadByte, PackReadUInt16));
    public Dictionary<byte, long> PackReadDictionByteInt64() => LastWins(Pairs(PackReadByte, PackReadInt64));
    public Dictionary<byte, byte> PackReadDictionByteByte() => LastWins(Pairs(PackReadByte, PackReadByte));
    public Dictionary<byte, bool> PackReadDictionByteBool() => LastWins(Pairs(PackReadByte, PackReadBoolean));
    public Dictionary<byte, uint> PackReadDictionByteUInt32() => LastWins(Pairs(PackReadByte, PackReadUInt32));
    public Dictionary<string, uint> PackReadDictionStringUint32() => LastWins(Pairs(PackReadString, PackReadUInt32));
    public Dictionary<string, byte> PackReadDictionStringByte() => LastWins(Pairs(PackReadString, PackReadByte));

    // The texts of these three have a 7-bit count.
    public Dictionary<byte, string> PackReadDictionByteString() => LastWins(Pairs(PackReadByte, mReader.ReadString));
    public Dictionary<string, int> PackReadDictionStringInt32() => LastWins(Pairs(mReader.ReadString, PackReadInt32));
    public Dictionary<uint, string> PackReadDictionUInt32String() => LastWins(Pairs(PackReadUInt32, mReader.ReadString));

    /// <summary>Its count is signed, and a negative one means empty.</summary>
    public Dictionary<sbyte, int> PackReadDictionSByteInt32() =>
        LastWins(Repeated(Math.Max(0, PackReadInt32()), () => KeyValuePair.Create(PackReadSByte(), PackReadInt32())));

    // From here on a repeated key is an error.
    public Dictionary<string, string[]> PackReadDictionStringStrings() => new(Pairs(PackReadString, PackReadStrings));
    /// <summary>
    /// Filling goes through Add, which throws ArgumentException on a repeated key. Ordinal order
    /// puts capitals before small letters, so "B" (66) comes ahead of "a" (97).
    /// </summary>
    public SortedDictionary<string, string> PackReadSortedDictionStringString() => Sorted(Pairs(PackReadString, PackReadString));
    /// <summary>
    /// With number keys the ordinal text comparer is no IComparer of the key type, so the cast in
    /// Sorted gives null and SortedDictionary falls back to its default, numeric order.
    /// </summary>
    public SortedDictionary<int, int> PackReadSortedDictionInt32Int32() => Sorted(Pairs(PackReadInt32, PackReadInt32));
    public SortedDictionary<uint, uint> PackReadSortedDictionUInt32UInt32() => Sorted(Pairs(PackReadUInt32, PackReadUInt32));
    public SortedDictionary<uint, ushort> PackReadSortedDictionUInt32UInt16() => Sorted(Pairs(PackReadUInt32, PackReadUInt16));
    public SortedDictionary<uint, sbyte> PackReadSortedDictionUInt32SByte() => Sorted(Pairs(PackReadUInt32, PackReadSByte));
    public SortedDictionary<ulong, int> PackReadSortedDictionUInt64Int32() => Sorted(Pairs(PackReadUInt64, PackReadInt32));
    public SortedDictionary<ulong, sbyte> PackReadSortedDictionUInt64SByte() => Sorted(Pairs(PackReadUInt64, PackReadSByte));
    public SortedDictionary<sbyte, ulong> PackReadSortedDictionSByteUInt64() => Sorted(Pairs(PackReadSByte, PackReadUInt64));
    public SortedDictionary<ushort, sbyte> PackReadSortedDictionUInt16SByte() => Sorted(Pairs(PackReadUInt16, PackReadSByte));
    public SortedDictionary<sbyte, uint> PackReadSortedDictionSByteUInt32() => Sorted(Pairs(PackReadSByte, PackReadUInt32));

    /// <summary>
    /// Replaces what the caller's dictionary held but keeps the same instance, so other references
    /// to it see the new pairs. Filling uses Add, not the indexer: the pairs (1, 5) and (1, 7)
    /// throw here, where PackReadDictionInt32Int32 would return 7 for key 1.
    /// </summary>
    public void PackRead(Dictionary<int, int> values) => Refill(values, Pairs(PackReadInt32, PackReadInt32));
    public void PackRead(Dictionary<uint, uint> values) => Refill(values, Pairs(PackReadUInt32, PackReadUInt32));
    /// <summary>
    /// Merges instead of replacing: the old entries stay, and a key that the dictionary already
    /// holds throws ArgumentException just like one repeated in the packet. Pairs added before the
    /// throw remain.
    /// </summary>
    public void PackRead(Dictionary<string, string> values) => AddAll(values, Pairs(PackReadString, PackReadString));
    public void PackRead(SortedDictionary<int, int> values) => Refill(values, Pairs(PackReadInt32, PackReadInt32));
    public void PackRead(SortedDictionary<uint, uint> values) => Refill(values, Pairs(PackReadUInt32, PackReadUInt32));
    public void PackRead(SortedDictionary<string, string> values) => AddAll(values, Pairs(PackReadString, PackReadString));

    /// <summary>
    /// These hand back a new collection and keep the duplicate rule of the reader they call: the
    /// Dictionary overloads let the last value win, the SortedDictionary ones throw. Leaving out
    /// the word out at the call picks the overloads above, which fill an existing collection.
    /// </summary>
    public void PackRead(out Dictionary<string, string> values) => values = PackReadDictionStringString();
    public void PackRead(out Dictionary<int, int> values) => values = PackReadDictionInt32Int32();
    public void PackRead(out Dictionary<uint, uint> values) => values = PackReadDictionUInt32UInt32();
    public void PackRead(out Dictionary<uint, ushort> values) => values = PackReadDictionUInt32UInt16();
    public void PackRead(out SortedDictionary<string, string> values) => values = PackReadSortedDictionStringString();
    public void PackRead(out SortedDictionary<int, int> values) => values = PackReadSortedDictionInt32Int32();
    public void PackRead(out SortedDictionary<uint, uint> values) => values = PackReadSortedDictionUInt32UInt32();
    public void PackRead(out SortedDictionary<uint, ushort> values) => values = PackReadSortedDictionUInt32UInt16();

    /// <summary>
    /// Arguments are evaluated from left to right, so the key's bytes are read before the value's,
    /// the order in which WritePairs writes them. The result can be walked just once, because a
    /// second walk would read further bytes from the stream.
    /// </summary>
    IEnumerable<KeyValuePair<TKey, TValue>> Pairs<TKey, TValue>(Func<TKey> key, Func<TValue> value) =>
        Counted(() => KeyValuePair.Create(key(), value()));

    /// <summary>
    /// Tolerates repeated keys. The result can therefore hold fewer entries than the packet's
    /// count: a count of 3 with keys 4, 4 and 9 gives two entries.
    /// </summary>
    static Dictionary<TKey, TValue> LastWins<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>> pairs) where TKey : notnull
    {
        var result = new Dictionary<TKey, TValue>();
        foreach (var (key, value) in pairs)
        {
            // The indexer adds or overwrites, where Add would throw on the second occurrence of a
            // key.
            result[key] = value;
        }

        return result;
    }

    // Texts sort by code unit, so that the order is the same in every culture.
    static SortedDictionary<TKey, TValue> Sorted<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>> pairs) where TKey : notnull =>
        AddAll(new SortedDictionary<TKey, TValue>(StringComparer.Ordinal as IComparer<TKey>), pairs);
}
