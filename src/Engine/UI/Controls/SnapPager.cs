namespace Tarnveil.Engine;

/// <summary>Makes the horizontal scroll view beside it come to rest with one child of its content in the middle.</summary>
public sealed class SnapPager : Behaviour
{
    const float SlideRate = 13;

    /// <summary>A release at least this fast turns the page, however short the drag was.</summary>
    const float FlickSpeed = 350;

    /// <summary>Fires with the new page as soon as it is chosen, while the content is still sliding.</summary>
    public Signal<int> PageChanged { get; } = new();

    public int CurrentPage { get; private set; }

    /// <summary>The number of the content's active children.</summary>
    public int PageCount => Scroll.Content.Owner.Children.Count(child => child.ActiveSelf);

    ScrollView Scroll => field ??= Owner.Require<ScrollView>();

    public void GoToPage(int page, bool animate = true)
    {
        var before = CurrentPage;
        CurrentPage = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        if (!animate)
        {
            Layout.Flush();
            Scroll.Position += new Vector2(DistanceTo(CurrentPage), 0);
        }

        if (CurrentPage != before)
        {
            PageChanged.Invoke(CurrentPage);
        }
    }

    internal void Settle(float speed)
    {
        var nearest = Enumerable.Range(0, Math.Max(1, PageCount)).MinBy(page => Math.Abs(DistanceTo(page)));
        GoToPage(nearest == CurrentPage && Math.Abs(speed) >= FlickSpeed ? nearest - Math.Sign(speed) : nearest);
    }

    internal void Slide()
    {
        var distance = DistanceTo(CurrentPage);
        if (Math.Abs(distance) > 0.001f)
        {
            Scroll.Position += new Vector2(Math.Abs(distance) < 0.5f ? distance : distance * ScrollView.Approach(SlideRate), 0);
        }
    }

    /// <summary>How far the content has to move to show a page.</summary>
    float DistanceTo(int page)
    {
        var content = Scroll.Content.Owner;
        for (var i = 0; i < content.ChildCount; i++)
        {
            var child = content.GetChild(i);
            if (child.ActiveSelf && page-- == 0)
            {
                var centre = (child.LocalPosition.X + child.Rect.Area.Center.X) * content.LocalScale.X;
                return Scroll.Clamp(new Vector2(Scroll.Viewport.Area.Center.X - centre, 0)).X - Scroll.Position.X;
            }
        }

        return 0;
    }
}
