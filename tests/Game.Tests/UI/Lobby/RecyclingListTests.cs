/*
 * Checks three scrolling lists that show many entries with few cells: ScrollCircleHelper,
 * InfinityGridLayoutGroup and DynamicInfinityListRenderer. View builds a scroll view from a
 * template, and Ring fills one with numbered entries. Each cell writes its entry's number as its
 * text, so Shown can read back which entries are on screen and AssertUnbroken can find gaps. Fling
 * and the drags move the list between these readings.
 */
using Tarnveil.Tools;

namespace Tarnveil.Tests;

/// <summary>Lists of cells of 100 with gaps of 10, in a view of 600 by 800 in the middle of the screen.</summary>
public sealed class RecyclingListTests
{
    const string Grid = "GridLayout: {cell: 100, spacing: 10, align: top-left}";
    const string Cell = "{Rect: {size: 100}, Text: {}, DynamicInfinityItem: {}}";

    static readonly Vector2 Middle = new(360, 640);

    /// <summary>
    /// A cell and its gap take 110. Five columns fit in 600, and up to 8 lines touch the height of
    /// 800; one spare line makes 9 * 5 = 45 views. Sideways, 7 rows fit and up to 6 columns show,
    /// so 7 * 7 = 49. The view spans 60 to 660 across and 240 to 1040 up, which puts the first
    /// cell's centre 50 inside its corner, as at (110, 990).
    /// </summary>
    [Theory]
    [InlineData("fill-top", 0, 1, 45, 110, 990)]
    [InlineData("fill-bottom", 0, -1, 45, 110, 290)]
    [InlineData("fill-left", -1, 0, 49, 110, 990)]
    [InlineData("fill-right", 1, 0, 49, 610, 990)]
    public void The_ring_keeps_up_with_the_fastest_drag(string anchor, int x, int y, int views, int firstX, int firstY)
    {
        using var game = TestGame.Bare();
        var scroll = Ring(anchor, entries: 203);
        var (start, onwards) = (Shown(game), new Vector2(x, y));
        Assert.Equal(views, scroll.Content.Owner.ChildCount);
        Assert.Equal(new Vector2(firstX, firstY), scroll.Content.Owner.GetChild(0).Rect.ScreenArea().Center);

        game.Press(Middle - (onwards * 280));
        // Jumps 560 in a single move, past five whole lines of 110. The first entry shown is then
        // 5 * 5 = 25, or 5 * 7 = 35 when the list runs sideways.
        game.MoveTo(Middle + (onwards * 280));
        AssertUnbroken(Shown(game), from: x == 0 ? 25 : 35, atLeast: 35);
        game.Release();

        Fling(game, onwards);
        Assert.Equal(202, Shown(game)[^1]);
        AssertUnbroken(Shown(game), Shown(game)[0], atLeast: 35);
        Fling(game, -onwards);
        Assert.Equal(start, Shown(game));
    }

    [Fact]
    public void A_line_comes_back_as_soon_as_it_peeps_in_past_the_padding()
    {
        using var game = TestGame.Bare();
        // Must equal the top padding in the template below, as the expected line is worked out
        // from it.
        const float top = 60;
        var scroll = View("fill-top", "GridLayout: {cell: 100, spacing: 10, padding: [0, 60, 0, 0], align: top-left}");
        var ring = new ScrollCircleHelper(scroll.Owner, Template.Parse(Cell), cell => new NumberView(cell));
        Enumerable.Range(0, 100).ToList().ForEach(i => ring.Add(i));
        ring.Start();

        game.Drag(Middle - new Vector2(0, 300), Middle + new Vector2(0, 300), 1f);
        game.Wait(2);
        Assert.True(scroll.Content.AnchoredPosition.Y > 500);
        game.Press(Middle + new Vector2(0, 300));
        // Steps of 4 are smaller than the gap of 10, so the list is checked close to the moment
        // each line peeps in.
        for (float dy = 300; dy >= -300; dy -= 4)
        {
            game.MoveTo(Middle + new Vector2(0, dy));
            game.Frames(1);
            float y = scroll.Content.AnchoredPosition.Y;
            int firstLine = Math.Max(0, Maths.CeilToInt((y - top - 100) / 110));
            var shown = scroll.Content.Owner.Children.Where(view => view.LocalScale.X > 0).Select(view => view.Require<Text>().Value);
            Assert.Contains($"{firstLine * 5}", shown);
        }

        game.Release();
    }

    [Fact]
    public void A_short_list_makes_no_spare_views_and_a_wrong_anchor_is_reported()
    {
        using var game = TestGame.Bare();
        // The ring would take 45 views, but 20 entries need no more than 20.
        Assert.Equal(20, Ring("fill-top", entries: 20).Content.Owner.ChildCount);
        Assert.Empty(game.Errors);
        Ring("center", entries: 20);
        Assert.Equal(["Cotent需要设置正确的Stretch"], game.Errors);
    }

    [Theory]
    [InlineData("fill-top", "columns", "height", 0, 1)]
    [InlineData("fill-left", "rows", "width", -1, 0)]
    public void The_endless_grid_reaches_its_last_entry_and_starts_over(string anchor, string lines, string fit, int x, int y)
    {
        using var game = TestGame.Bare();
        var content = View(anchor, $"GridLayout: {{cell: 100, spacing: 10, {lines}: 4}}, ContentFitter: {{{fit}: true}}").Content.Owner;
        // The grid makes do with these 40 cells for its 102 entries, so they must exist before it
        // is set up.
        for (int i = 0; i < 40; i++)
        {
            Template.Parse(Cell).Instantiate(content);
        }

        var grid = content.Add<InfinityGridLayoutGroup>();
        grid.updateChildrenCallback = (index, cell) => cell.Require<Text>().Value = $"{index}";
        grid.InitSetAmount(102);
        var start = Shown(game);

        Fling(game, new Vector2(x, y));
        Assert.Equal(101, Shown(game)[^1]);
        AssertUnbroken(Shown(game), Shown(game)[0], atLeast: 20);
        Fling(game, new Vector2(-x, -y));
        Assert.Equal(start, Shown(game));

        Fling(game, new Vector2(x, y));
        // Shrinks the list while it rests at its far end: it must jump back to the start and hide
        // the cells it no longer needs.
        grid.InitSetAmount(3);
        Assert.Equal([0, 1, 2], Shown(game));
    }

    [Fact]
    public void The_dynamic_list_covers_the_view_wherever_it_is_sent()
    {
        using var game = TestGame.Bare();
        var list = View("fill-top", "DynamicInfinityListRenderer: {cellSize: 100, spacingSize: 10, columnCount: 5}")
            .Content.Owner.Require<DynamicInfinityListRenderer>();
        list.RenderGO = Template.Parse(Cell);
        list.InitRendererList(null, item => item.Owner.Require<Text>().Value = $"{item.mData}");
        list.SetDataProvider(Enumerable.Range(0, 200).ToList());
        Assert.Equal(Enumerable.Range(0, 40), Shown(game));

        // Entry 102 is in the line that starts with 100, so that line comes to the top. The wait
        // is a little longer than the scroll of 0.5 seconds.
        list.LocateRenderItemAtTarget(102, 0.5f);
        game.Wait(0.6f);
        Assert.Equal(Enumerable.Range(100, 40), Shown(game));
        Fling(game, Vector2.UnitY);
        Assert.Equal(199, Shown(game)[^1]);
        Assert.Equal(45, list.Owner.ChildCount);
        // The 200 entries end at index 199, so 200 is the first that must be refused.
        Assert.Throws<InvalidOperationException>(() => list.LocateRenderItemAtIndex(200, 0));
    }

    static ScrollView View(string anchor, string behaviours) => Template.Parse($$"""
        Canvas: {}
        EventSystem: {}
        children:
          - Rect: {size: [600, 800]}
            Image: {}
            ScrollView: {horizontal: {{anchor == "fill-left"}}, vertical: {{anchor != "fill-left"}} }
            children:
              - {Rect: {anchor: fill}, Mask: {}, children: [{Rect: {anchor: {{anchor}} }, {{behaviours}} }]}
        """).Instantiate().GetInChildren<ScrollView>()!;

    static ScrollView Ring(string anchor, int entries)
    {
        var scroll = View(anchor, Grid);
        var ring = new ScrollCircleHelper(scroll.Owner, Template.Parse(Cell), cell => new NumberView(cell));
        for (int i = 0; i < entries; i++)
        {
            ring.Add(i);
        }

        ring.Start();
        return scroll;
    }

    /// <summary>Throws the list until it rests at its end.</summary>
    static void Fling(TestGame game, Vector2 direction)
    {
        // Six quick throws of 560 each, with short rests, carry the list to its end; the long wait
        // then lets it settle.
        for (int i = 0; i < 6; i++)
        {
            game.Drag(Middle - (direction * 280), Middle + (direction * 280), 0.05f);
            game.Wait(0.3f);
        }

        game.Wait(2);
    }

    static List<int> Shown(TestGame game)
    {
        game.Frames(3);
        // Cells out of use are scaled to zero and left out. Sorting means that a test checks which
        // entries are shown, not where each one stands.
        return [.. Sight.Texts().Where(text => text.Owner.LocalScale.X > 0).Select(text => int.Parse(text.Value)).Order()];
    }

    /// <summary>
    /// Expects at least atLeast numbers in a row. From 25, 40 shown entries must be 25 to 64, while
    /// 30 fail because 35 are expected.
    /// </summary>
    static void AssertUnbroken(List<int> shown, int from, int atLeast) =>
        Assert.Equal(Enumerable.Range(from, Math.Max(atLeast, shown.Count)), shown);

    /// <summary>
    /// Shows an entry as plain text, which Shown parses back, so entries must be whole numbers. The
    /// label is null until InitComponents has run.
    /// </summary>
    sealed class NumberView(SceneObject self) : ItemBase(self)
    {
        Text label = null!;

        public override void InitComponents() => label = _self.Require<Text>();

        public override void InitEvents()
        {
        }

        public override void UpdateView(object? data) => label.Value = $"{data}";
    }
}
