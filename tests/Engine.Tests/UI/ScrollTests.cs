/*
 * Checks dragging, coasting and paging with a vertical list nested in a sideways pager, so that
 * one drag could serve either. The constructor builds the scene, Player moves the pointer, and the
 * tests read the content's offset, the page and the events heard.
 */
namespace Tarnveil.Tests;

public class ScrollTests : InterfaceTest
{
    int _clicks;

    /// <summary>Three pages, 400 wide; the first holds a list that is five times as high as its view.</summary>
    public ScrollTests()
    {
        Show("""
            - name: Pager
              Rect: {size: 400}
              ScrollView: {horizontal: true, vertical: false}
              SnapPager: {}
              children:
                - Rect: {anchor: fill}
                  Mask: {}
                  children:
                    - Rect: {anchor: fill-left}
                      HorizontalLayout: {}
                      ContentFitter: {width: true}
                      children:
                        - name: List
                          Rect: {size: 400}
                          ScrollView: {}
                          children:
                            - Rect: {anchor: fill}
                              children: [{name: Rows, Rect: {anchor: fill-top, size: [0, 2000]}, Button: {}}]
                        - {Rect: {size: 400}}
                        - {name: Last, Rect: {size: 400}}
            """);
        // The button fills the whole length of the list, so a drag wrongly taken for a click would
        // be counted.
        Named<Button>("Rows").Clicked.Add(() => _clicks++);
    }

    ScrollView List => Named<ScrollView>("List");

    SnapPager Pager => Named<SnapPager>("Pager");

    float Scrolled => List.Content.AnchoredPosition.Y;

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_coasts_to_a_stop()
    {
        var reports = 0;
        List.Scrolled.Add(_ => reports++);

        Player.Drag(Middle, Middle + new Vector2(10, 150), 0.2f);
        // The content follows the 150 of the drag; the 10 sideways must not turn the page.
        Assert.InRange(Scrolled, 150, 170);
        Player.Wait(3);
        Assert.InRange(Scrolled, 300, 500);
        Assert.True(reports > 30);

        (var resting, reports) = (Scrolled, 0);
        Player.Wait(1);
        Assert.Equal((resting, 0, 0, 0), (Scrolled, reports, _clicks, Pager.CurrentPage));
    }

    [Fact]
    public void The_content_springs_back_from_beyond_its_end_and_the_wheel_stops_there()
    {
        Player.Drag(Middle, Middle - new Vector2(0, 150), 0.2f);
        // Pulled down 150 from the top, the content gives way by less, and then returns to 0.
        Assert.InRange(Scrolled, -100, -20);
        Player.Wait(1);
        Assert.Equal(0, Scrolled, 0.01f);

        Player.MoveTo(Middle);
        Input.Feed.TurnWheel(-100);
        Player.Wait(1.5f);
        // The furthest offset is the content less the view, 2000 - 400. Normalized positions count
        // from the bottom, so 0.75 below leaves a quarter of 1600, which is 400.
        Assert.Equal(1600, Scrolled, 0.01f);

        List.VerticalNormalizedPosition = 0.75f;
        Assert.Equal(400, Scrolled, 0.01f);
    }

    /// <summary>
    /// A drag of 60 turns the page only when quick, and 250, more than half a page, does so even
    /// when slow. A quick drag to the right has no page before the first to go to.
    /// </summary>
    [Theory]
    [InlineData(-60, 1f, 0)]
    [InlineData(-60, 0.05f, 1)]
    [InlineData(-250, 2f, 1)]
    [InlineData(150, 0.05f, 0)]
    public void A_sideways_drag_on_the_list_turns_the_page_when_long_or_quick(float distance, float seconds, int page)
    {
        var changes = new List<int>();
        Pager.PageChanged.Add(changes.Add);

        Player.Drag(Middle, Middle + new Vector2(distance, 0), seconds);
        Player.Wait(1);

        Assert.Equal(page == 0 ? [] : [page], changes);
        Assert.Equal(Middle.X - (400 * page), List.Owner.Position.X, 0.01f);
    }

    [Fact]
    public void Going_to_a_page_chooses_it_at_once_and_slides_there()
    {
        Pager.GoToPage(9);
        // Page 9 is held to the last, 2, and is current before the slide has begun.
        Assert.Equal(2, Pager.CurrentPage);
        Player.Wait(1);
        Assert.Equal(Middle.X, Named("Last").Position.X, 0.01f);
    }
}
