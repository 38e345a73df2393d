namespace Tarnveil.Engine;

/// <summary>Tells the layout group on the parent to treat this child specially.</summary>
public sealed class LayoutElement : Behaviour
{
    /// <summary>The group leaves the child where its own anchors put it, as for a background or a badge.</summary>
    [Authored]
    public bool Ignore { get; set => field = Changing(value); }

    /// <summary>Above 0, the child's length along a row or column is this share of the room that the others leave.</summary>
    [Authored]
    public float Flex { get; set => field = Changing(value); }

    T Changing<T>(T value)
    {
        Layout.Mark(Owner?.Parent);
        return value;
    }
}
