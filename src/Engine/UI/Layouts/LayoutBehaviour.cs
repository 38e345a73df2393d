namespace Tarnveil.Engine;

/// <summary>A behaviour that sizes or places rectangles whenever its object's size or children have changed.</summary>
public abstract class LayoutBehaviour : Behaviour
{
    internal bool IsDirty { get; set; }

    internal abstract void Arrange();

    protected override void OnEnable() => Layout.Mark(this);

    protected override void OnChildrenChanged() => Layout.Mark(this);

    protected override void OnRectChanged() => Layout.Mark(this);

    /// <summary>Passes a new setting through and asks for layout.</summary>
    private protected T Changing<T>(T value)
    {
        Layout.Mark(Owner);
        return value;
    }

    /// <summary>Ignores differences that are only rounding, which would otherwise keep the layout from settling.</summary>
    private protected static void Resize(UIRect rect, Axis axis, float length)
    {
        var delta = rect.SizeDelta;
        var growth = length - rect.Size[(int)axis];
        if (Math.Abs(growth) > 0.01f)
        {
            delta[(int)axis] += growth;
            rect.SizeDelta = delta;
        }
    }
}
