/*
 * Builds vectors, colours, rectangles and dates from a binary stream. C# evaluates arguments left
 * to right, so the order of the reads is the byte layout, and reordering them changes the format.
 */
namespace Tarnveil.DGameFramework;

/// <summary>Reads the engine's value types, each as its components in order.</summary>
public static class BinaryReaderExtension
{
    /// <summary>
    /// Takes four bytes, where ReadColor takes four floats, or sixteen bytes.
    /// </summary>
    public static Color ReadColor32(this BinaryReader reader) =>
        Color.FromBytes(reader.ReadByte(), reader.ReadByte(), reader.ReadByte(), reader.ReadByte());

    public static Color ReadColor(this BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    /// <summary>
    /// The number is a tick count; one outside DateTime's range throws.
    /// </summary>
    public static DateTime ReadDateTime(this BinaryReader reader) => new(reader.ReadInt64());

    public static Quaternion ReadQuaternion(this BinaryReader reader) => new(reader.ReadVector3(), reader.ReadSingle());

    public static Area ReadRect(this BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    public static Vector2 ReadVector2(this BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());

    public static Vector3 ReadVector3(this BinaryReader reader) => new(reader.ReadVector2(), reader.ReadSingle());

    public static Vector4 ReadVector4(this BinaryReader reader) => new(reader.ReadVector3(), reader.ReadSingle());
}
