namespace Tarnveil.Engine;

/// <summary>An unlit picture lying in its object's xz plane with its top towards +z: a marker, a magic circle, a pool of light.</summary>
public sealed class Decal : Visual
{
    /// <summary>Above the ground, its patches and its shadows.</summary>
    const float Lift = 0.07f;

    /// <summary>None gives a soft round glow.</summary>
    [Authored]
    public Texture? Picture { get; set; }

    [Authored]
    public Vector2 Size { get; set; } = Vector2.One;

    [Authored]
    public Blending Blend { get; set; } = Blending.Alpha;

    /// <summary>Turns to the camera instead of lying flat, as a halo or a mark over a head does.</summary>
    [Authored]
    public bool FacesCamera { get; set; }

    /// <summary>Higher orders cover lower ones.</summary>
    [Authored]
    public int Order { get; set; }

    /// <summary>Degrees a second.</summary>
    [Authored]
    public float Spin { get; set; }

    /// <summary>Pictures a second by which a repeating picture flows.</summary>
    [Authored]
    public Vector2 Scroll { get; set; }

    [Authored]
    public Vector4 TilingOffset
    {
        get => Material.TilingOffset;
        set => Material.TilingOffset = value;
    }

    internal override bool IsSeenFrom(in Viewpoint view) =>
        view.Sees(Owner.Position, Size.Length() / 2 * VisualBatch.ScaleOf(Owner.LocalToWorld));

    internal override void Draw(VisualBatch batch)
    {
        Matrix4x4 place = Owner.LocalToWorld;
        Vector3 x = FacesCamera ? batch.View.Right * place.X.AsVector3().Length() : place.X.AsVector3();
        Vector3 y = FacesCamera ? batch.View.Up * place.Y.AsVector3().Length() : place.Z.AsVector3();
        Vector2 turn = Outlines.OnCircle(float.DegreesToRadians(Spin * Clock.Time % 360));
        Vector4 tiling = TilingOffset;
        batch.AddQuad(
            FacesCamera ? VisualBatch.Layer.Effects : VisualBatch.Layer.Decals,
            Order,
            Picture ?? SoftTextures.Glow,
            Blend,
            place.Translation + Vector3.UnitY * (FacesCamera ? 0 : Lift),
            (x * turn.X + y * turn.Y) * Size.X / 2,
            (y * turn.X - x * turn.Y) * Size.Y / 2,
            new Area(tiling.Z + Scroll.X * Clock.Time % 1, tiling.W + Scroll.Y * Clock.Time % 1, tiling.X, tiling.Y),
            Material.Tint);
    }
}
