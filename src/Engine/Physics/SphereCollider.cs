/*
 * Shapes a collider as a ball, which is a round volume without a stem.
 */
namespace Tarnveil.Engine;

public sealed class SphereCollider : Collider
{
    [Authored]
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>
    /// The largest axis wins: radius 0.5 at scale (1, 3, 2) gives 1.5.
    /// </summary>
    private protected override Volume Shape(Vector3 center, Vector3 scale) =>
        Volume.Round(center, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), halfStem: 0);
}
