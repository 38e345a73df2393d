/*
 * Checks where layout groups put their children, how fitted lists follow their content, and that a
 * busy interface runs without allocating. Scenes are built with Show, which also steps a frame, so
 * positions can be read straight afterwards.
 */
namespace Tarnveil.Tests;

public class LayoutTests : InterfaceTest
{
    /// <summary>
    /// Children are 100 square in a group of 400. Three with gaps of 10 take 320, which puts the
    /// outer centres at -110 and 110. Four paddings run left, top, right, bottom: 200 - 3 - 50
    /// gives 147. With two rows the grid fills downwards, so the third child heads the second
    /// column.
    /// </summary>
    [Theory]
    [InlineData("HorizontalLayout: {spacing: 10}", -110, 0, 110, 0)]
    [InlineData("HorizontalLayout: {align: bottom-right, padding: [1, 2, 3, 4]}", -53, -146, 147, -146)]
    [InlineData("HorizontalLayout: {equal: true, padding: 50}", -100, 0, 100, 0)]
    [InlineData("VerticalLayout: {align: top-left, padding: [10, 20], spacing: 5}", -140, 130, -140, -80)]
    [InlineData("GridLayout: {cell: 150, spacing: 20}", -85, 125, -85, -45)]
    [InlineData("GridLayout: {cell: 50, rows: 2, align: top-left}", -175, 175, -125, 175)]
    public void A_group_places_its_active_children(string layout, float firstX, float firstY, float lastX, float lastY)
    {
        // The inactive and the ignored child stand between First and Last, so counting either one
        // would shift the expected places.
        Show($$$"""
            - Rect: {size: 400}
              {{{layout}}}
              children: [{name: First}, {active: false}, {LayoutElement: {ignore: true}}, {name: Second}, {name: Last}]
            """);
        Assert.Equal(new Vector2(firstX, firstY), Named("First").LocalPosition.XY);
        Assert.Equal(new Vector2(lastX, lastY), Named("Last").LocalPosition.XY);
    }

    [Fact]
    public void A_longer_text_has_its_height_at_once_and_nested_lists_grow_with_it()
    {
        Show("""
            - name: List
              Rect: {size: 300}
              VerticalLayout: {stretch: true, spacing: 10}
              ContentFitter: {height: true}
              children:
                - VerticalLayout: {stretch: true, padding: 5}
                  ContentFitter: {height: true}
                  children: [{name: Line, Text: {text: Short, size: 20}, ContentFitter: {height: true}}]
                - {name: Footer, Rect: {size: 50}}
            """);
        Assert.Equal(26 + 10 + 10 + 50, Named("List").Rect.Height, 0.1f);

        Named<Text>("Line").Value = "A line that is too long for a list as narrow as this";
        // Read with no step in between: the text's own height doubles at once, while the list is
        // read only after the step below.
        Assert.Equal(52, Named("Line").Rect.Height, 0.1f);
        Named("Footer").Destroy();
        Step();
        Assert.Equal(52 + 10, Named("List").Rect.Height, 0.1f);
    }

    [Fact]
    public void Moving_and_drawing_two_hundred_bars_allocates_nothing()
    {
        Show("""
            - name: Hud
              VerticalLayout: {}
              children: [{Text: {text: "120"}}, {name: Bar, Image: {}, Slider: {fill: Bar}}]
            """);
        // The copies and the draw list are made outside Frame, so that only moving, stepping and
        // capturing are measured.
        var huds = Enumerable.Range(0, 200).Select(_ => Named("Hud").Copy(Named("Screen"))).ToArray();
        var list = new DrawList();

        Assert.Equal(0, AllocatedBy(Frame));

        void Frame()
        {
            foreach (var hud in huds)
            {
                hud.Position += new Vector3(0.5f, 0.5f, 0);
                // The frame number changes with each step, so the bar gets a new value each time
                // and cannot skip its work.
                hud.GetChild(1).Require<Slider>().Value = 1f / Clock.Frame;
            }

            Step();
            list.Capture();
        }
    }
}
