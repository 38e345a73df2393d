namespace Tarnveil.Engine;

/// <summary>Places its children from top to bottom.</summary>
public sealed class VerticalLayout : LinearLayout
{
    private protected override Axis Axis => Axis.Vertical;
}
