/*
 * Checks how presses, taps, drags and typing reach widgets. Player drives the pointer and keys,
 * and the tests read back clicks, values, events or what HitTest finds. Most scenes put a default
 * Rect, 100 square, at the middle of the screen, so offsets from Middle tell what lies under the
 * pointer.
 */
namespace Tarnveil.Tests;

public class PointerTests : InterfaceTest
{
    int _clicks;

    [Fact]
    public void A_button_clicks_only_when_released_on_itself_and_usable()
    {
        Show("- {name: Ok, Rect: {}, Button: {}, children: [{name: Icon, Rect: {size: 40}, Image: {}}]}");
        var button = CountClicks("Ok");

        Player.Press(Middle);
        Assert.Equal(0, _clicks);
        // The press began on the icon, which reaches only 20 from the middle; at 40 the pointer
        // has left it but is still on the button, so the release counts.
        Player.MoveTo(Middle + new Vector2(40, 0));
        Player.Release();
        Assert.Equal(1, _clicks);

        // Neither leaving the button before the release nor coming onto it from outside is a
        // click.
        Player.Drag(Middle, Middle + new Vector2(200, 0), 0.1f);
        Player.Drag(Middle + new Vector2(200, 0), Middle, 0.1f);
        button.Interactable = false;
        Player.Tap(Middle);
        // The button is made usable again first, so that only the group above it can be what
        // refuses the next tap.
        button.Interactable = true;
        Named("Screen").Add<CanvasGroup>().Interactable = false;
        Player.Tap(Middle);
        Assert.Equal(1, _clicks);
    }

    /// <summary>
    /// A clear image still takes the press, while a text or a bare slider does not. In the last
    /// case the mask spans 40 to 140 right of the middle, so its wide image is cut off where the
    /// press lands.
    /// </summary>
    [Theory]
    [InlineData("Image: {}", "Cover")]
    [InlineData("Image: {color: clear}", "Cover")]
    [InlineData("Image: {raycastTarget: false}", "Ok")]
    [InlineData("Text: {text: Hello}", "Ok")]
    [InlineData("Slider: {}", "Ok")]
    [InlineData("Image: {}, scale: 0", "Ok")]
    [InlineData("Image: {}, active: false", "Ok")]
    [InlineData("Image: {}, CanvasGroup: {blocksRaycasts: false}", "Ok")]
    [InlineData("Image: {}, Canvas: {sortOrder: -1}", "Ok")]
    [InlineData("children: [{Rect: {pos: [90, 0]}, Mask: {}, children: [{Rect: {size: 400}, Image: {}}]}]", "Ok")]
    public void The_last_sibling_that_is_a_target_takes_the_press(string cover, string taker)
    {
        Show($"- {{name: Ok, Rect: {{}}, Button: {{}}}}\n- {{name: Cover, Rect: {{}}, {cover}}}");
        Assert.Equal(taker, HitTest.At(Middle)?.Name);
    }

    [Fact]
    public void A_press_stays_over_the_interface_when_its_widget_closes_in_answer()
    {
        Show("- {name: Volume, Rect: {}, Slider: {handle: Knob}, children: [{name: Knob, Rect: {size: 10}}]}");
        var slider = Named<Slider>("Volume");
        slider.Changed.Add(_ => slider.Owner.SetActive(false));

        Player.Press(Middle + new Vector2(25, 0));
        // The slider runs from -50 to 50, so 25 right of the middle is 75 of 100. Its listener
        // closes it during this press, yet the press still belongs to the interface until it is
        // released.
        Assert.Equal(0.75f, slider.Value);
        Assert.True(EventSystem.IsPointerOverUI);
        Player.Release();
        Player.Press(Middle);
        Assert.False(EventSystem.IsPointerOverUI);
    }

    [Fact]
    public void A_pressed_button_is_drawn_smaller_and_springs_back_even_while_paused()
    {
        Show("- {name: Ok, Rect: {}, Image: {}, Button: {}}");
        Clock.Scale = 0;

        Player.Press(Middle);
        // At rest the left edge is at 360 - 50 = 310. A pressed button shrinks towards its middle,
        // which moves the edge right; the clock stands still, so the spring back must run on
        // unscaled time.
        Assert.InRange(DrawnLeftEdge(), 312, 320);
        Player.Release();
        Player.Wait(0.5f);
        Assert.Equal(310, DrawnLeftEdge());

        static float DrawnLeftEdge()
        {
            var list = new DrawList();
            list.Capture();
            return list.Vertices[0].Position.X;
        }
    }

    [Fact]
    public void Toggles_of_a_group_fire_at_once_and_only_on_a_real_change()
    {
        Show("""
            - name: Tabs
              HorizontalLayout: {}
              ToggleGroup: {}
              children:
                - {name: A, Toggle: {isOn: true}}
                - {name: B, Toggle: {checkmark: Mark}, children: [{name: Mark, Image: {}}]}
            """);
        var (a, b) = (Named<Toggle>("A"), Named<Toggle>("B"));
        var heard = new List<string>();
        a.Changed.Add(on => heard.Add($"A {on}"));
        b.Changed.Add(on => heard.Add($"B {on}"));
        Assert.False(Player.Shows("Mark"));

        // Neither setting a toggle that is already on nor tapping it changes anything, so nothing
        // may be heard.
        a.IsOn = true;
        Player.Tap("A");
        Assert.Empty(heard);
        Player.Tap("B");
        Assert.True(Player.Shows("Mark"));
        a.IsOn = true;
        // The toggle going off reports before the one coming on, whether a tap or code made the
        // change.
        Assert.Equal(["A False", "B True", "B False", "A True"], heard);

        // The copy joins the same group, where only one may be on, so it gives way to the
        // original.
        Assert.False(a.Owner.Copy(Named("Tabs")).Require<Toggle>().IsOn);
        Assert.True(a.IsOn);
    }

    [Fact]
    public void A_focused_field_edits_any_text_and_keeps_its_keys_from_the_game()
    {
        Show("- {name: Name, InputField: {label: Typed, limit: 6}, Rect: {}, children: [{name: Typed, Text: {}}]}");
        var field = Named<InputField>("Name");
        var submitted = new List<string>();
        field.Submitted.Add(submitted.Add);

        Player.Type("unheard");
        Player.Tap("Name");
        // Backspace must take the whole emoji, which is two chars. The Thai word counts as three
        // towards the limit of 6, so with the Chinese sign there is room for a and b, and c is
        // refused.
        Player.Type("น้ำ好😀");
        Player.Strike(Key.Backspace);
        Player.Strike(Key.Left);
        Player.Type("abc");
        Assert.Equal("น้ำab好", Named<Text>("Typed").Value);
        Assert.False(GameSees(Key.Q));

        Player.Tap(Vector2.One);
        Assert.Equal(["น้ำab好"], submitted);
        Assert.True(GameSees(Key.W));

        static bool GameSees(Key key)
        {
            Input.Feed.PressKey(key);
            Step();
            return Input.KeyDown(key);
        }
    }

    [Fact]
    public void A_copied_widget_keeps_its_state_and_its_own_parts_but_not_its_listeners()
    {
        Show("- {name: Row, Rect: {}, Button: {}, Slider: {fill: Bar}, children: [{name: Bar, Image: {}, Text: {}}]}");
        CountClicks("Row");
        (Named<Slider>("Row").Value, Named<Text>("Bar").Value) = (0.5f, "half");
        var copy = Named("Row").Copy(Named("Screen"));
        Assert.Equal((0.5f, "half"), (copy.Require<Slider>().Value, copy.GetInChildren<Text>()!.Value));

        copy.Require<Slider>().Value = 1;
        Player.Tap(copy);
        // The copy's slider fills the copy's own bar and leaves the first at 0.5, and tapping the
        // copy does not reach the listener added to the original.
        Assert.Equal((1f, 0.5f, 0), (copy.GetInChildren<Image>()!.FillAmount, Named<Image>("Bar").FillAmount, _clicks));
    }

    Button CountClicks(string name)
    {
        Named<Button>(name).Clicked.Add(() => _clicks++);
        return Named<Button>(name);
    }
}
