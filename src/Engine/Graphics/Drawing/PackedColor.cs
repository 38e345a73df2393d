namespace Tarnveil.Engine;

/// <summary>Four values from 0 to 1 in a byte each, as vertices hold them.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    public static PackedColor From(Color color) => From(color.AsVector4());

    public static PackedColor From(Vector4 values)
    {
        values = Vector4.Clamp(values, Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
        return new PackedColor((byte)values.X, (byte)values.Y, (byte)values.Z, (byte)values.W);
    }
}
