namespace Tarnveil.Engine;

/// <summary>Places the active children of its object, in sibling order.</summary>
public abstract class LayoutGroup : LayoutBehaviour, IPreferredSize
{
    static readonly Vector2 TopLeft = new(0, 1);

    readonly List<UIRect> _items = [];

    [Authored]
    public Padding Padding { get; set => field = Changing(value); }

    /// <summary>Where the children sit when they do not fill the rectangle.</summary>
    [Authored]
    public Alignment Align { get; set => field = Changing(value); } = Alignment.Center;

    /// <summary>The size of the rectangle inside its padding.</summary>
    private protected Vector2 Room => Owner.Rect.Size - Padding.Total;

    float IPreferredSize.Preferred(Axis axis) => (Extent(Items()) + Padding.Total)[(int)axis];

    internal sealed override void Arrange() => Arrange(Items());

    private protected abstract void Arrange(List<UIRect> items);

    /// <summary>The size that the items take up together.</summary>
    private protected abstract Vector2 Extent(List<UIRect> items);

    /// <summary>Puts an item's top left corner at an offset right of and below that of the padded rectangle.</summary>
    private protected void Place(UIRect item, Vector2 offset)
    {
        var size = item.Size;
        if (item.AnchorMin != TopLeft || item.AnchorMax != TopLeft)
        {
            item.AnchorMin = item.AnchorMax = TopLeft;
            item.SizeDelta = size;
        }

        item.AnchoredPosition = new Vector2(Padding.Left + offset.X, -Padding.Top - offset.Y - size.Y) + (size * item.Pivot);
    }

    List<UIRect> Items()
    {
        _items.Clear();
        for (var i = 0; i < Owner.ChildCount; i++)
        {
            var child = Owner.GetChild(i);
            if (child.ActiveSelf && child.Get<LayoutElement>() is not { Ignore: true })
            {
                _items.Add(child.Rect);
            }
        }

        return _items;
    }
}
