namespace Tarnveil.Engine;

/// <summary>A corner of an unlit, textured triangle. Texture coordinates start at the bottom left.</summary>
public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, PackedColor Color)
{
    public FlatVertex(Vector2 position, Vector2 uv, Color color)
        : this(new Vector3(position, 0), uv, PackedColor.From(color))
    {
    }
}
