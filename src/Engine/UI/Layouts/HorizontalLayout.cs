namespace Tarnveil.Engine;

/// <summary>Places its children from left to right.</summary>
public sealed class HorizontalLayout : LinearLayout
{
    private protected override Axis Axis => Axis.Horizontal;
}
