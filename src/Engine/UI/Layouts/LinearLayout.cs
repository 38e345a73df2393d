namespace Tarnveil.Engine;

/// <summary>A row or a column. Children keep their own sizes unless they are stretched or flexible.</summary>
public abstract class LinearLayout : LayoutGroup
{
    [Authored]
    public float Spacing { get; set => field = Changing(value); }

    /// <summary>Makes every child as high as the row, or as wide as the column.</summary>
    [Authored]
    public bool Stretch { get; set => field = Changing(value); }

    /// <summary>Shares the length equally among the children, as if each had a flex of 1.</summary>
    [Authored]
    public bool Equal { get; set => field = Changing(value); }

    private protected abstract Axis Axis { get; }

    int Along => (int)Axis;

    int Across => 1 - Along;

    private protected override Vector2 Extent(List<UIRect> items)
    {
        var extent = Vector2.Zero;
        extent[Along] = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            extent[Along] += item.Size[Along];
            extent[Across] = Math.Max(extent[Across], item.Size[Across]);
        }

        return extent;
    }

    private protected override void Arrange(List<UIRect> items)
    {
        SizeItems(items);
        var (room, shares) = (Room, Align.Shares());
        var offset = (room - Extent(items)) * shares;
        foreach (var item in items)
        {
            offset[Across] = (room[Across] - item.Size[Across]) * shares[Across];
            Place(item, offset);
            offset[Along] += item.Size[Along] + Spacing;
        }
    }

    float FlexOf(UIRect item) => item.Owner.Get<LayoutElement>() is { Flex: > 0 } element ? element.Flex : Equal ? 1 : 0;

    void SizeItems(List<UIRect> items)
    {
        var room = Room;
        var (spare, totalFlex) = (room[Along] - (Spacing * (items.Count - 1)), 0f);
        foreach (var item in items)
        {
            var flex = FlexOf(item);
            totalFlex += flex;
            spare -= flex > 0 ? 0 : item.Size[Along];
        }

        foreach (var item in items)
        {
            if (Stretch)
            {
                Resize(item, (Axis)Across, room[Across]);
            }

            if (FlexOf(item) is > 0 and var flex)
            {
                Resize(item, Axis, Math.Max(0, spare) * flex / totalFlex);
            }
        }
    }
}
