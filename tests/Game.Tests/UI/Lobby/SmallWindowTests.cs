/*
 * Covers the lobby's smaller windows: settings, talk tips, login with its linked text, the two
 * loading screens and the scaling of interface particles. Most tests open a window through
 * UIManager, tap in it and check the screen, the store or the log. The tests of link parsing and
 * particle scaling use a bare game, as they need only the one component.
 */
namespace Tarnveil.Tests;

public sealed class SmallWindowTests
{
    [Fact]
    public void Settings_change_the_language_at_once_and_show_the_saved_switches_after_a_restart()
    {
        using var game = TestGame.InLobby();
        UIManager.Instance.PopUpWnd(ConStr.SetUpPanel);
        game.Tap("MusicBGToggle");
        game.Tap("Vietnamese");
        Assert.Contains("Cài đặt", game.VisibleTexts);

        game.Restart();
        UIManager.Instance.PopUpWnd(ConStr.SetUpPanel);
        // The single tap before the restart turned the music off, and the effects were not
        // touched.
        Assert.Equal((true, true), (game.Shows("bgOff"), game.Shows("effectOn")));
        game.Tap("MusicBGToggle");
        game.Tap("MusicEffectToggle");
        // Despite the key's name, True is stored when the music is on: this follows the second
        // tap, which switched it back.
        Assert.Equal("True", game.Store.GetString(ConStr.MusicMute, ""));
        // The log runs on across the restart, so it also holds the first tap's line. Both switches
        // write lines that begin with this character.
        Assert.Equal(["音乐：False", "音乐：True", "音效：False"], game.Errors.Where(line => line.StartsWith('音')));
    }

    [Fact]
    public void A_talk_tip_stops_time_until_a_press()
    {
        using var game = TestGame.InLobby();
        UIManager.Instance.PopUpWnd(ConStr.TALKTIPSPANEL, true, ShowMiddleImageType.Key);
        game.Wait(1f);
        Assert.Equal(0f, Clock.Scale);

        game.Tap(Screen.Size / 2f);
        Assert.Equal((1f, false), (Clock.Scale, game.IsOpen(ConStr.TALKTIPSPANEL)));

        // None hides the middle picture. Opening with Box afterwards proves that the hiding does
        // not stick to the window.
        UIManager.Instance.PopUpWnd(ConStr.TALKTIPSPANEL, true, ShowMiddleImageType.None);
        Assert.False(game.Shows("TalkTipsPanel/Middle"));
        game.Tap(Screen.Size / 2f);
        UIManager.Instance.PopUpWnd(ConStr.TALKTIPSPANEL, true, ShowMiddleImageType.Box);
        Assert.True(game.Shows("TalkTipsPanel/Middle"));
    }

    [Fact]
    public void The_login_window_asks_for_consent_and_links_to_the_policy()
    {
        var browser = new RecordingBrowser();
        var settings = Settings.Parse("""{"siteUrl": "https://example.org"}""");
        // The browser is replaced by one that only notes addresses, and siteUrl is given here
        // because the policy's address is built from it.
        using var game = TestGame.InLobby(setUp: host => host.Provide<IBrowser>(browser).Provide(settings));
        UIManager.Instance.PopUpWnd(ConStr.LOGINPANEL);
        game.Tap("Login");
        Assert.Equal("Please Read and Agree Privacy Policy", UIManager.Instance.CurrentTip);

        // Adds a child over the link, and the centre of the last child is then the place to tap.
        game.Find("PrivacyText").Require<UIHyperlinkText>().AddVisibleBound();
        game.Tap(game.Find("PrivacyText").Children[^1].Rect.ScreenArea().Center);
        Assert.Equal(["https://example.org/PrivacyPolicy.html"], browser.Opened);

        // The underline is laid out once, and again only when the text changes.
        var text = game.Find("PrivacyText").Require<UIHyperlinkText>();
        Assert.Single(Underlines());
        // Reading LineCount needs the layout. The log must still hold one underline afterwards, so
        // the finished layout was used again.
        Assert.Equal(1, text.LineCount);
        Assert.Single(Underlines());
        // Even an added space is a change of text, so the next reading lays it out once more and
        // logs a second line.
        text.Value += " ";
        Assert.Equal(1, text.LineCount);
        Assert.Equal(2, Underlines().Count());

        // Filters the log afresh at each call, so it counts the underlines laid out up to that
        // moment.
        IEnumerable<string> Underlines() => game.Logged.Select(entry => entry.Message).Where(line => line.StartsWith("左下：", StringComparison.Ordinal));
    }

    [Fact]
    public void A_link_takes_the_colour_written_round_its_label_or_else_the_default_blue()
    {
        using var game = TestGame.Bare();
        var text = new SceneObject("Consent").Add(new UIHyperlinkText());
        // Wide enough for the sentence to stay on one line, which is why each link has exactly one
        // box.
        text.Rect.SizeDelta = new Vector2(600f, 200f);
        text.Value = "Read <a href=one><color=#FF0000>this</color></a> and <a href=two>that</a>";

        Assert.Equal(1, text.LineCount);
        Assert.Equal("Read this and that", text.fixedText);
        Assert.Equal(
            [("one", "this", new Color(1f, 0f, 0f)), ("two", "that", new Color(0f, 0f, 1f))],
            text.hyperlinkInfoList.Select(link => (link.RefValue, link.InnerValue, link.Color)));
        Assert.All(text.hyperlinkInfoList, link => Assert.Single(link.BoxList));
    }

    [Fact]
    public void A_new_load_starts_its_bar_from_nothing_on_the_screen_that_the_last_one_filled()
    {
        using var game = TestGame.InLobby();
        EventCenter.Broadcast(EventDefine.Start);
        // Read directly after the event with no frame in between, so the values left by the load
        // into the lobby must already be cleared.
        Assert.Equal(("0%", 0f), (game.Reads("LoadingPanel/Text"), game.Find("LoadingPanel").GetInChildren<Slider>()!.Value));
    }

    [Fact]
    public void The_second_loading_window_loads_the_lobbys_scene_by_itself()
    {
        using var game = TestGame.InLobby();
        // Serves as a marker: it disappears only if the scene is really loaded anew, which the
        // scene's name alone could not show.
        var leftover = new SceneObject("Leftover");
        UIManager.Instance.PopUpWnd(ConStr.LOADINGPANEL2);

        game.Until(() => !leftover.IsAlive() && Scene.Name == ConStr.MainScene, "the scene to be loaded anew");
        game.Until(() => game.Reads("LoadingPanel2/Text") == "100%", "the bar to fill");
    }

    /// <summary>
    /// On the narrow screen the child's scale of 2 falls to four fifths, 1.6; on the wider one it
    /// stays 2 and does not grow.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 1.6f)]
    [InlineData(0.75f, 2f)]
    public void Interface_particles_shrink_only_on_a_narrow_screen(float ratio, float scale)
    {
        using var game = TestGame.Bare();
        // The particle child is inactive, so it must be found and scaled even while it is switched
        // off.
        var screen = Template.Parse("{UIParticleScale: {}, children: [{active: false, scale: 2, ParticleEmitter: {}}]}").Instantiate();
        game.Frames();

        screen.Require<UIParticleScale>().FitTo(ratio);
        Assert.Equal(scale, screen.GetChild(0).LocalScale.X, precision: 4);
    }

    sealed class RecordingBrowser : IBrowser
    {
        public List<string> Opened { get; } = [];

        public void Open(string address) => Opened.Add(address);
    }
}
