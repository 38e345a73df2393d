/*
 * Stretches the whole texture over the rectangle as one quad, tinted by Color.
 */
namespace Tarnveil.Engine;

/// <summary>Shows a texture.</summary>
public sealed class RawImage : Graphic
{
    [Authored]
    public Texture? Texture { get; set; }

    internal override void Paint(Painter painter) => painter.Quad(Texture, Rect.Area, Area.Unit, Color);
}
