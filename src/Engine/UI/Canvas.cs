namespace Tarnveil.Engine;

/// <summary>The root of a tree of widgets. It covers the screen, and draws its tree depth first, later siblings on top.</summary>
public sealed class Canvas : ScreenLayer
{
    readonly Painter _painter = new();

    /// <summary>False for a canvas that only shows things: the pointer passes through all of it.</summary>
    [Authored]
    public bool Interactive { get; set; } = true;

    protected internal override void Draw(DrawList list)
    {
        Layout.Flush();
        _painter.PaintCanvas(Owner, list);
    }

    protected override void Awake()
    {
        // A canvas inside another only changes the order of drawing; it keeps its own rectangle.
        if (Owner.Parent?.GetInParent<Canvas>() is null)
        {
            var screen = new Vector2(Screen.Width, Screen.Height);
            var rect = Owner.Rect;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
            rect.SizeDelta = screen;
            Owner.Position = (screen / 2).WithZ(0);
        }
    }
}
