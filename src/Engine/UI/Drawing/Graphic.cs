namespace Tarnveil.Engine;

/// <summary>A widget that draws something in its rectangle.</summary>
public abstract class Graphic : Behaviour
{
    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here instead of reaching what lies behind.</summary>
    [Authored]
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Set by a control to hide this graphic and everything below it, which leaves the active flags to the game.</summary>
    public bool Concealed { get; internal set; }

    public UIRect Rect => Owner.Rect;

    internal abstract void Paint(Painter painter);

    protected override void Awake() => _ = Rect;
}
