namespace Tarnveil.Engine;

/// <summary>An upright capsule, however its object is turned.</summary>
public sealed class CapsuleCollider : Collider
{
    [Authored]
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip. At twice the radius or less it is a sphere.</summary>
    [Authored]
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override Volume Shape(Vector3 center, Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return Volume.Round(center, radius, MathF.Max(0, Height * scale.Y / 2 - radius));
    }
}
