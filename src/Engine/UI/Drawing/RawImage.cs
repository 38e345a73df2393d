namespace Tarnveil.Engine;

/// <summary>Shows a part of a texture.</summary>
public sealed class RawImage : Graphic
{
    [Authored]
    public Texture? Texture { get; set; }

    [Authored]
    public Area UvRect { get; set; } = Area.Unit;

    internal override void Paint(Painter painter) => painter.Quad(Texture, Rect.Area, UvRect, Color);
}
