namespace Tarnveil.Engine;

/// <summary>Sizes its rectangle to the text or layout group beside it.</summary>
public sealed class ContentFitter : LayoutBehaviour
{
    [Authored]
    public bool Width { get; set => field = Changing(value); }

    [Authored]
    public bool Height { get; set => field = Changing(value); }

    /// <summary>The rectangle grows no wider than this; a longer text wraps or shrinks.</summary>
    [Authored]
    public float MaxWidth { get; set => field = Changing(value); } = float.PositiveInfinity;

    internal override void Arrange()
    {
        if (Owner.Get<IPreferredSize>() is not { } content)
        {
            return;
        }

        if (Width)
        {
            Resize(Owner.Rect, Axis.Horizontal, Math.Min(MaxWidth, content.Preferred(Axis.Horizontal)));
        }

        if (Height)
        {
            Resize(Owner.Rect, Axis.Vertical, content.Preferred(Axis.Vertical));
        }
    }
}
