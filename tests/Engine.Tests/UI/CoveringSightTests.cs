/*
 * Tests Sight, which looks over pieces of interface for buttons and texts that are covered, run
 * off the screen or lie across a panel's frame. Each test lays out a small scene with Show, passes
 * the named pieces to one of the Sight checks, and compares the sentences that come back. Rects
 * are centred on the screen unless anchored elsewhere, so overlaps can be worked out from pos and
 * size. The order of names passed to Pieces matters to Coverings: older pieces come first.
 */
using Tarnveil.Tools;

namespace Tarnveil.Tests;

public sealed class CoveringSightTests : InterfaceTest
{
    public CoveringSightTests() => Resources.Provide(
        "Frame.png", new PictureHeader(1, new SpriteBorder(10, 10, 10, 10), Repeats: false).WriteInto(new Texture(40, 40).EncodePng()));

    /// <summary>
    /// The button spans y -40 to 40 with its short text in the middle, so a cover can touch the
    /// button and still miss the text.
    /// </summary>
    const string Hud = "{name: Hud, Rect: {anchor: fill}, children: [{name: Ok, Rect: {size: [200, 80]}, Button: {}, Image: {}, "
        + "children: [{name: Label, Rect: {anchor: fill}, Text: {text: Go}}]}]}";

    /// <summary>
    /// A banner 60 high at y 58 starts at 28 and overlaps the button by 12, while at y 200 it
    /// starts at 170 and is clear. The faint and the fully faded banners sit in the covering place
    /// but hide nothing. In the last two cases a scrim dims all that lies below, so what is drawn
    /// on it is no fault.
    /// </summary>
    [Theory]
    [InlineData("{name: Banner, Rect: {pos: [0, 58], size: [300, 60]}, Image: {}}", "Tip/Banner covers the button Hud/Ok")]
    [InlineData("{name: Banner, Rect: {size: [300, 30]}, Text: {text: Wait}}", "\"Wait\" (Tip/Banner) covers the button Hud/Ok|"
        + "\"Wait\" (Tip/Banner) covers \"Go\" (Hud/Ok/Label)")]
    [InlineData("{name: Banner, Rect: {pos: [0, 200], size: [300, 60]}, Image: {}}", "")]
    [InlineData("{name: Banner, Rect: {pos: [0, 58], size: [300, 60]}, Image: {color: white/0.1}}", "")]
    [InlineData("{name: Banner, Rect: {pos: [0, 58], size: [300, 60]}, Image: {}, CanvasGroup: {alpha: 0}}", "")]
    [InlineData("{name: Scrim, Rect: {anchor: fill}, Image: {color: black/0.5}}, {name: Frame, Rect: {size: 400}, Image: {}}", "")]
    [InlineData("{name: Scrim, Rect: {anchor: fill}, Image: {color: black/0.5}}, {name: Yes, Rect: {size: 80}, Button: {}, Image: {}}", "")]
    public void A_piece_drawn_over_another_ones_text_or_button_is_seen_unless_its_ground_dims_it(string tip, string faults)
    {
        Show($"- {Hud}\n- {{name: Tip, Rect: {{anchor: fill}}, children: [{tip}]}}");
        // The faults are joined with a bar so that one string can state several, and an empty
        // string states that there are none.
        Assert.Equal(faults, string.Join("|", Sight.Coverings(Pieces("Hud", "Tip"))));
    }

    /// <summary>
    /// The line's box spans y 30 to 70. In the second case the slot itself reaches only to 20 and
    /// is met through its picture, which reaches 40; in the third the picture is clear and small,
    /// and the slot's own rect is what is met.
    /// </summary>
    [Theory]
    [InlineData("{name: Slot, Rect: {size: [200, 80]}, Button: {}}")]
    [InlineData("{name: Slot, Rect: {size: [40, 40]}, Button: {}, children: [{name: Picture, Rect: {size: [200, 80]}, Image: {}}]}")]
    [InlineData("{name: Slot, Rect: {size: [200, 80]}, Button: {}, children: [{name: Picture, Rect: {size: 40}, Image: {color: white/0}}]}")]
    public void A_button_that_draws_nothing_of_its_own_is_seen_covered_where_it_takes_presses(string button)
    {
        Show($"- {{name: Equipment, Rect: {{anchor: fill}}, children: [{button}]}}\n"
            + "- {name: Tip, Rect: {anchor: fill}, children: [{name: Line, Rect: {pos: [0, 50], size: [300, 40]}, Text: {text: Wait}}]}");
        Assert.Equal(["\"Wait\" (Tip/Line) covers the button Equipment/Slot"], Sight.Coverings(Pieces("Equipment", "Tip")));
    }

    [Fact]
    public void The_pictures_of_one_counter_lie_inside_its_button_and_cover_nothing()
    {
        Show("- {name: Hud, Rect: {anchor: fill}, children: [{name: Shield, Rect: {size: [150, 76]}, Button: {}, children: ["
            + "{name: CountPill, Rect: {anchor: left, pos: [36, 4], size: [112, 46]}, Image: {sprite: Frame}}, "
            + "{name: NumBg, Rect: {anchor: left, pivot: 0.5, pos: [36, 0], size: 72}, Image: {}}, "
            + "{name: Num, Rect: {anchor: left, pos: [70, 5], size: [72, 64]}, Text: {text: \"30\"}}]}]}\n"
            + "- {name: Tip, Rect: {anchor: fill}, children: [{name: Line, Rect: {pos: [0, 300], size: [300, 40]}, Text: {text: Wait}}]}");
        Assert.Empty(Sight.Coverings(Pieces("Hud", "Tip")));
        // The number's ground is 72 high over a pill of 46 that wears the frame, yet parts of one
        // button are not reported as lying across it.
        Assert.Empty(Sight.OnFrames(Pieces("Hud", "Tip")));
    }

    [Fact]
    public void A_button_of_an_older_piece_drawn_over_the_ground_of_a_newer_one_is_seen_and_a_text_is_not()
    {
        Show($"- {{name: Banner, Rect: {{anchor: fill}}, children: [{{name: Scrim, Rect: {{anchor: fill}}, Image: {{color: black/0.5}}}}]}}\n- {Hud}");
        // Show draws the Hud last, but here it is named first and so counts as older than the
        // Banner whose scrim it overlies. Naming it last makes it the newer piece, which may
        // rightly stand on top.
        Assert.Equal(["the button Hud/Ok is drawn over the screen that Banner dims"], Sight.Coverings(Pieces("Hud", "Banner")));
        Assert.Empty(Sight.Coverings(Pieces("Banner", "Hud")));
    }

    [Fact]
    public void A_text_of_a_piece_that_runs_past_the_screen_is_seen()
    {
        Show("- {name: Band, Rect: {anchor: fill}, children: [{name: Headline, Rect: {size: [900, 100]}, Text: {text: VICTORY, size: 200, wrap: false, minSize: 200}}]}");
        Assert.Equal(["\"VICTORY\" (Band/Headline) runs off the screen"], Sight.OffScreen(Pieces("Band")));
        // The screen is 720 wide. Wrapping is off and the smallest size is 200, so the text cannot
        // shrink to fit by itself; halving the scale is what brings it inside.
        Named("Headline").LocalScale = new Vector3(0.5f);
        Assert.Empty(Sight.OffScreen(Pieces("Band")));
    }

    /// <summary>
    /// The panel's lower edge is at y -100 with a border of 10. A button 60 high at -100 straddles
    /// it, at -200 its top is at -170, and at -40 its bottom is at -70. The sheet, reaching down to
    /// -150, comes between and holds the whole button.
    /// </summary>
    [Theory]
    [InlineData(-100, "", "the button Card/Start lies across the frame of Card/Panel")]
    [InlineData(-200, "", "")]
    [InlineData(-40, "", "")]
    [InlineData(-100, "{name: Sheet, Rect: {size: [500, 300]}, Image: {sprite: Frame}}, ", "")]
    public void A_button_across_the_frame_of_the_panel_beneath_it_is_seen(int height, string between, string faults)
    {
        Show("- {name: Card, Rect: {anchor: fill}, children: [{name: Panel, Rect: {size: [400, 200]}, Image: {sprite: Frame}}, "
            + $"{between}{{name: Start, Rect: {{pos: [0, {height}], size: [200, 60]}}, Button: {{}}, Image: {{}}}}]}}");
        Assert.Equal(faults, string.Join("|", Sight.OnFrames(Pieces("Card"))));
    }

    List<SceneObject> Pieces(params string[] names) => [.. names.Select(Named)];
}
