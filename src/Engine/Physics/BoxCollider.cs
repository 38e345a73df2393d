namespace Tarnveil.Engine;

/// <summary>A box that is never pushed. Casts see it at any rotation; bodies expect it to be turned about the vertical only.</summary>
public sealed class BoxCollider : Collider
{
    [Authored]
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override Volume Shape(Vector3 center, Vector3 scale) => Volume.Box(center, Vector3.Abs(Size * scale) / 2, Owner.Rotation);
}
