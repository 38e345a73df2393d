using System.Text;

namespace Tarnveil;

// Readers of single values.
public sealed partial class DynamicPacket
{
    public bool PackReadBoolean() => Reader.ReadBoolean();
    public byte PackReadByte() => Reader.ReadByte();
    public sbyte PackReadSByte() => Reader.ReadSByte();
    public char PackReadChar() => Reader.ReadChar();
    public short PackReadInt16() => Reader.ReadInt16();
    public ushort PackReadUInt16() => Reader.ReadUInt16();
    public int PackReadInt32() => Reader.ReadInt32();
    public uint PackReadUInt32() => Reader.ReadUInt32();
    public long PackReadInt64() => Reader.ReadInt64();
    public ulong PackReadUInt64() => Reader.ReadUInt64();
    public float PackReadFloat() => Reader.ReadSingle();
    public double PackReadDouble() => Reader.ReadDouble();
    public decimal PackReadDecimal() => Reader.ReadDecimal();

    /// <summary>Reads a table string: an int32 byte count, then UTF-8.</summary>
    public string PackReadString() => Encoding.UTF8.GetString(PackReadBytes(PackReadInt32()));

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
