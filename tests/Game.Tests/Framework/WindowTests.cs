/*
 * Exercises the window manager through spy windows that share one small screen template. Each spy
 * notes its wake, show, click, event and close calls in a list registered with the runtime host,
 * and the tests compare that list in order. The constructor clears the lobby's own windows and
 * registers A, B and C, so every test starts with nothing open. Other tests cover language
 * changes, pictures and the tip, which is read back from the last child of the hint root.
 */
namespace Tarnveil.Tests;

public sealed class WindowTests : IDisposable
{
    const string Screen = """
        Rect: {anchor: fill}
        children:
          - {name: Ok, Rect: {size: [100, 100]}, Image: {}, Button: {}}
          - {name: Caption, Rect: {anchor: top, size: [400, 50]}, Text: {}, LanguageText: {languageId: 1}}
        """;

    readonly TestGame game = TestGame.InLobby();
    readonly List<string> calls = [];

    public WindowTests()
    {
        Windows.CloseAllWnd();
        TabMgr_PromptTextConfig.Instance.Put(new Tab_PromptTextConfig { ID = 1, englishText = "Hello", TText = "สวัสดี" });
        // The manager creates the spies, so the list cannot be handed to them directly; they fetch
        // it as a service in Note.
        Runtime.Host.Provide(calls);
        foreach (var name in (string[])["A", "B", "C"])
        {
            Resources.Provide($"GameRes/Prefabs/UI/Panel/{name}.yaml", Screen);
            Windows.Register<SpyWindow>(name);
        }
    }

    static UIManager Windows => UIManager.Instance;

    /// <summary>
    /// Takes the last child of the hint root as the tip, so a tip must have been shown first.
    /// </summary>
    static Area TipArea() => Windows.HintRoot!.Children[^1].Rect.ScreenArea();

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_open_window_is_only_shown_again_and_a_closed_one_wakes_on_the_same_screen()
    {
        var first = Windows.PopUpWnd("A", true, 1)!;
        var screen = first.m_GameObject!;
        Windows.PopUpWnd("B");
        // Opening an open window returns the same instance, calls OnShow with the new argument but
        // not Awake, and moves its screen in front of its siblings.
        Assert.Same(first, Windows.PopUpWnd("A", true, 2));
        Assert.Same(screen, screen.Parent!.Children[^1]);

        // B closes before A although A was brought to the front, so the closing order is not the
        // stacking order.
        Windows.CloseAllWnd();
        Assert.Null(Windows.GetWndByName("A")!.m_GameObject);
        var second = Windows.PopUpWnd("A", true, 3)!;

        Assert.NotSame(first, second);
        // The window object is new but the screen is reused, so whatever a closed window leaves on
        // its screen would reach its successor.
        Assert.Same(screen, second.m_GameObject);
        Assert.Equal(
            ["A wakes 1", "A shows 1", "B wakes ", "B shows ", "A shows 2", "B closes", "A closes", "A wakes 3", "A shows 3"],
            calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_window_wakes_on_its_active_screen_before_it_is_placed_under_its_root(bool isLoad)
    {
        var window = (SpyWindow)Windows.PopUpWnd("A", true, null, null, null, isLoad)!;
        var root = isLoad ? Windows.m_LoadRoot : Windows.m_WndRoot;

        Assert.True(window.WokeActive);
        // Awake may rely on an active screen, but not on its final parent or its place among the
        // other windows.
        Assert.NotSame(root, window.ParentAtWake);
        Assert.Same(root, window.m_GameObject!.Parent);
    }

    [Fact]
    public void Closing_releases_buttons_and_subscriptions_but_hiding_does_not()
    {
        var window = (SpyWindow)Windows.PopUpWnd("A")!;
        var button = window.View.Ok;
        calls.Clear();
        game.Tap("Ok");
        Windows.HideWnd("A");
        // The window is hidden here, yet it must still hear the event.
        EventCenter.Broadcast(EventDefine.Win);
        game.Frames();
        Assert.Equal(3, window.Updates);

        window.Close();
        // The button was kept from before the close. Invoking it directly shows that its listener
        // is gone, which matters because the next window of that name gets the same screen.
        button.Clicked.Invoke();
        EventCenter.Broadcast(EventDefine.Win);

        Assert.Equal(["A clicked", "A hears", "A closes"], calls);
    }

    [Fact]
    public void A_language_change_rebuilds_windows_with_their_arguments_and_skips_those_closed_meanwhile()
    {
        var first = (SpyWindow)Windows.PopUpWnd("A", true, 1)!;
        Windows.PopUpWnd("B", true, 2);
        Windows.PopUpWnd("C", true, 3);
        // C now has 3 as its wake argument and 4 as its latest show argument. The rebuild must
        // bring back both, each to its own hook.
        Windows.ShowWnd("C", true, 4);
        // B closes while A is being rebuilt. It must not be reopened, even though it was open when
        // the language change began.
        first.Ended += () => Windows.CloseWnd("B");
        calls.Clear();

        LanguageManager.Instance.SetLanguage(Language.Thai);

        Assert.Equal(["A closes", "B closes", "A wakes 1", "A shows 1", "C closes", "C wakes 3", "C shows 4"], calls);
        // One caption comes from A and one from C.
        Assert.Equal(["สวัสดี", "สวัสดี"], game.VisibleTexts);
    }

    [Fact]
    public void A_language_change_rebuilds_a_window_opened_after_another_closed_in_that_ones_place()
    {
        Windows.Register<SpyWindow>("D");
        Resources.Provide("GameRes/Prefabs/UI/Panel/D.yaml", Screen);
        Windows.PopUpWnd("A");
        Windows.PopUpWnd("B");
        Windows.CloseWnd("A");
        // D takes the place that A left free, ahead of B, and the rebuild goes through the windows
        // in that order.
        Windows.PopUpWnd("D");
        calls.Clear();

        LanguageManager.Instance.SetLanguage(Language.Thai);

        Assert.Equal(["D wakes ", "B wakes "], calls.Where(call => call.Contains("wakes")));
    }

    [Fact]
    public void A_window_without_a_class_or_a_template_does_not_open()
    {
        Windows.Register<SpyWindow>("Bare");

        Assert.Null(Windows.PopUpWnd("Unknown"));
        Assert.Null(Windows.PopUpWnd("Bare"));

        Assert.Empty(Windows.GetOpenUI());
        // The messages say that no script was found for the window Unknown and that creating the
        // prefab for the window Bare failed.
        Assert.Contains("找不到窗口对应的脚本，窗口名是：Unknown", game.Errors);
        Assert.Contains("创建窗口Prefab失败：Bare", game.Errors);
    }

    [Fact]
    public void A_window_closes_once_even_if_its_hook_closes_it_again_and_throws()
    {
        var window = (SpyWindow)Windows.PopUpWnd("A")!;
        // The hook runs inside OnClose. The nested Close must return without calling OnClose
        // again, or the two would recurse, and the exception must still reach the caller with the
        // window already gone.
        window.Closing = () =>
        {
            window.Close();
            throw new InvalidOperationException();
        };
        calls.Clear();

        Assert.Throws<InvalidOperationException>(window.Close);

        Assert.False(game.IsOpen("A"));
        Assert.Equal(["A closes"], calls);
    }

    [Fact]
    public void Pictures_follow_the_language_and_stay_when_another_does_not_load()
    {
        const string One = "GameRes/Atlas/Digits/num_1", Two = "GameRes/Atlas/Digits/num_2";
        TabMgr_language_ImageTextConfig.Instance.Put(new Tab_language_ImageTextConfig { ID = 1, englishPath = One, TaiPath = Two });
        var window = (SpyWindow)Windows.PopUpWnd("A")!;
        var image = window.View.Ok.Owner.Require<Image>();
        image.Owner.Add(new LanguageImage { languageImageId = 1 });

        LanguageManager.Instance.SetLanguage(Language.Thai);
        // A path that does not load returns false and leaves the Thai picture in place.
        Assert.False(window.ChangeImageSprite("Assets/Nowhere.png", image));
        Assert.Equal("num_2", image.Sprite!.Name);

        window.ChangImageSpriteAsync($"Assets/{One}.png", image);
        // The asynchronous change needs frames to pass before the sprite is in place.
        game.Frames(2);
        Assert.Same(ResourceManager.Instance.LoadSpriteBySpriteAtlas($"Assets/{One}.png"), image.Sprite);
        Assert.Equal("num_1", image.Sprite.Name);
    }

    [Fact]
    public void The_tip_goes_after_two_seconds_and_calls_back()
    {
        Windows.ShowTips("Not yet", () => calls.Add("gone"));
        // 1.9 seconds is just inside the two-second life and 2.1 just outside it. No window is
        // open, so the tip is the sole visible text.
        game.Wait(1.9f);
        Assert.Equal(["Not yet"], game.VisibleTexts);

        game.Wait(0.2f);
        Assert.Empty(game.VisibleTexts);
        Assert.Equal(["gone"], calls);
    }

    [Fact]
    public void The_tip_stands_on_the_place_that_the_newest_window_naming_one_gives_and_else_where_its_template_puts_it()
    {
        // Aside spans -400 to -100 and so lies wholly left of the screen. It is listed before
        // Spot, so simply taking the first place would fail the test.
        Resources.Provide("GameRes/Prefabs/UI/Panel/Placed.yaml", """
            Rect: {anchor: fill}
            children:
              - {name: Ok, Rect: {size: [100, 100]}, Image: {}, Button: {}}
              - {name: Aside, Rect: {anchor: bottom-left, pos: [-400, 60], size: [300, 80]}, TipPlace: {}}
              - {name: Spot, Rect: {anchor: bottom-left, pos: [40, 60], size: [300, 80]}, TipPlace: {}}
            """);
        Windows.Register<SpyWindow>("Placed");
        Windows.PopUpWnd("A");
        Windows.ShowTips("Home");
        var home = TipArea();

        // A newer window that names no place leaves the tip on the older one's, where a place off the screen does not count.
        Windows.PopUpWnd("Placed");
        Windows.PopUpWnd("B");
        Windows.ShowTips("Placed");
        var placed = TipArea();

        Windows.CloseWnd("Placed");
        Windows.ShowTips("Home again");

        Assert.Equal((new Area(170, 830, 380, 120), new Area(40, 60, 300, 80), home), (home, placed, TipArea()));
        Assert.Equal("Home again", Windows.CurrentTip);
    }

    /// <summary>
    /// In zh-Hans-HK the script decides, not the region. The zh_TW.UTF-8 case covers an underscore
    /// and an encoding suffix, and tags outside the five languages, or an empty one, fall back to
    /// English.
    /// </summary>
    [Theory]
    [InlineData("th-TH", Language.Thai)]
    [InlineData("vi", Language.Vietnamese)]
    [InlineData("zh-CN", Language.ChineseSimplified)]
    [InlineData("zh-Hans-HK", Language.ChineseSimplified)]
    [InlineData("zh_TW.UTF-8", Language.ChineseTraditional)]
    [InlineData("fr-FR", Language.English)]
    [InlineData("", Language.English)]
    public void The_system_language_maps_to_one_of_the_five(string tag, Language expected) =>
        Assert.Equal(expected, LanguageManager.FromSystem(tag));

    sealed class SpyPanel : Panel
    {
        public Button Ok => Named<Button>("Ok");
    }

    sealed class SpyWindow : Window<SpyPanel>
    {
        public int Updates { get; private set; }
        public Action? Closing { get; set; }
        public SceneObject? ParentAtWake { get; private set; }
        public bool WokeActive { get; private set; }

        /// <summary>
        /// Parent and active state are recorded here because both can differ once the manager has
        /// placed the screen.
        /// </summary>
        public override void Awake(object? param1, object? param2, object? param3)
        {
            (ParentAtWake, WokeActive) = (m_GameObject!.Parent, m_GameObject.ActiveSelf);
            Note($"wakes {param1}");
            AddButtonClickListener(View.Ok, () => Note("clicked"));
            this.Listen(EventDefine.Win, () => Note("hears"));
        }

        public override void OnShow(object? param1, object? param2, object? param3) => Note($"shows {param1}");

        public override void OnUpdate() => Updates++;

        public override void OnClose()
        {
            Note("closes");
            Closing?.Invoke();
        }

        void Note(string what) => Runtime.Service<List<string>>().Add($"{Name} {what}");
    }
}
