/*
 * Reads one value at the packet's current position and moves past it, mostly by passing straight
 * through to the BinaryReader. The collection readers take these methods as delegates, so a change
 * of width here changes their layouts too. PackReadString goes through PackReadBytes, which
 * rejects a negative length; "né" is stored as the length 3 and three bytes.
 */
using System.Text;

namespace Tarnveil;

// Readers of single values.
public sealed partial class DynamicPacket
{
    /// <summary>
    /// Takes one byte, and any value other than zero is true.
    /// </summary>
    public bool PackReadBoolean() => mReader.ReadBoolean();
    public byte PackReadByte() => mReader.ReadByte();
    public sbyte PackReadSByte() => mReader.ReadSByte();
    /// <summary>
    /// Decodes with the reader's encoding, UTF-8 by default, so a character may take more than one
    /// byte.
    /// </summary>
    public char PackReadChar() => mReader.ReadChar();
    public short PackReadInt16() => mReader.ReadInt16();
    public ushort PackReadUInt16() => mReader.ReadUInt16();
    public int PackReadInt32() => mReader.ReadInt32();
    public uint PackReadUInt32() => mReader.ReadUInt32();
    public long PackReadInt64() => mReader.ReadInt64();
    public ulong PackReadUInt64() => mReader.ReadUInt64();
    public float PackReadFloat() => mReader.ReadSingle();
    public double PackReadDouble() => mReader.ReadDouble();
    public decimal PackReadDecimal() => mReader.ReadDecimal();

    /// <summary>Reads a table string: an int32 byte count, then UTF-8.</summary>
    public string PackReadString() => Encoding.UTF8.GetString(PackReadBytes(PackReadInt32()));

    /// <summary>
    /// The variable's type picks the overload and so the number of bytes consumed; changing a
    /// variable from int to long shifts everything read after it.
    /// </summary>
    public void PackRead(out bool value) => value = PackReadBoolean();
    public void PackRead(out byte value) => value = PackReadByte();
    public void PackRead(out sbyte value) => value = PackReadSByte();
    public void PackRead(out char value) => value = PackReadChar();
    public void PackRead(out short value) => value = PackReadInt16();
    public void PackRead(out ushort value) => value = PackReadUInt16();
    public void PackRead(out int value) => value = PackReadInt32();
    public void PackRead(out uint value) => value = PackReadUInt32();
    public void PackRead(out long value) => value = PackReadInt64();
    public void PackRead(out ulong value) => value = PackReadUInt64();
    public void PackRead(out float value) => value = PackReadFloat();
    public void PackRead(out double value) => value = PackReadDouble();
    public void PackRead(out decimal value) => value = PackReadDecimal();
    public void PackRead(out string value) => value = PackReadString();
}
