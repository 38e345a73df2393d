namespace Tarnveil.Engine;

/// <summary>A position, Euler rotation and scale, as tracks write them.</summary>
record struct Placement(Vector3 Position, Vector3 Rotation, Vector3 Scale)
{
    public static Placement Rest => new(Vector3.Zero, Vector3.Zero, Vector3.One);

    public static Placement Lerp(in Placement from, in Placement to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t), Vector3.Lerp(from.Rotation, to.Rotation, t), Vector3.Lerp(from.Scale, to.Scale, t));

    /// <summary>The vector with a channel's share of it replaced: all of it, or the axis that the channel names.</summary>
    public static Vector3 Write(Vector3 vector, Channel channel, Vector4 value) =>
        (int)channel % 4 is > 0 and var axis ? vector.WithElement(axis - 1, value.X) : value.AsVector3();

    public void Set(Channel channel, Vector4 value)
    {
        switch (channel)
        {
            case <= Channel.Z:
                Position = Write(Position, channel, value);
                break;
            case <= Channel.Rz:
                Rotation = Write(Rotation, channel, value);
                break;
            case <= Channel.Sz:
                Scale = Write(Scale, channel, value);
                break;
            case Channel.Active when value.X < 0.5f:
                Scale = Vector3.Zero;
                break;
        }
    }
}
