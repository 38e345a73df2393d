/*
 * Wraps a stream for the readers and writers of this class. A packet built empty or from bytes
 * owns a MemoryStream and can do both; one built from a BinaryReader can just read. After writing,
 * call Seek before reading back, because the position is shared.
 */
namespace Tarnveil;

/// <summary>A little-endian reader and writer that share one position in one stream.</summary>
public sealed partial class DynamicPacket
{
    /// <summary>
    /// Null when the packet can only be read.
    /// </summary>
    readonly BinaryWriter? mWriter;
    readonly BinaryReader mReader;
    readonly MemoryStream? mMemStream;

    public DynamicPacket()
    {
        mMemStream = new MemoryStream();
        mReader = new BinaryReader(mMemStream);
        mWriter = new BinaryWriter(mMemStream);
    }

    public DynamicPacket(byte[] bytes) : this(bytes, 0, bytes.Length)
    {
    }

    public DynamicPacket(byte[] bytes, int offset, int count) : this()
    {
        // Copies the bytes, so later changes to the caller's array have no effect here.
        Memory.Write(bytes, offset, count);
        // Writing left the position at the end; reading must start at the first byte.
        Memory.Position = 0;
    }

    public DynamicPacket(FileStream fs)
    {
        mReader = new BinaryReader(fs);
        mWriter = fs.CanWrite ? new BinaryWriter(fs) : null;
    }

    public DynamicPacket(BinaryReader reader) => mReader = reader;

    BinaryWriter Writer => mWriter ?? throw new InvalidOperationException("This packet can only be read.");
    MemoryStream Memory => mMemStream ?? throw new InvalidOperationException("This packet is not held in memory.");

    /// <summary>The whole backing array, which may be longer than <see cref="PackGetLength"/>.</summary>
    public byte[] PackGetBuffer() => Memory.GetBuffer();

    public int PackGetLength() => (int)Memory.Length;

    public long Seek(long offset, SeekOrigin loc) => Memory.Seek(offset, loc);

    public byte[] ToArray() => Memory.ToArray();
}
