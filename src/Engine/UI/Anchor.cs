namespace Tarnveil.Engine;

/// <summary>The usual ways to hang a rectangle in its parent. Templates write them as "top-left", "fill-x" and so on.</summary>
public enum Anchor
{
    Center,
    Top,
    Bottom,
    Left,
    Right,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Fill,
    FillX,
    FillY,
    FillTop,
    FillBottom,
    FillLeft,
    FillRight,
}
