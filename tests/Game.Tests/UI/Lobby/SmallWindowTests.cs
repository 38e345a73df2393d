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
        Assert.Equal((true, true), (game.Shows("bgOff"), game.Shows("effectOn")));
        game.Tap("MusicBGToggle");
        Assert.Equal("True", game.Store.GetString(ConStr.MusicMute, ""));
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
    }

    [Fact]
    public void The_login_window_asks_for_consent_and_links_to_the_policy()
    {
        var browser = new RecordingBrowser();
        using var game = TestGame.InLobby(setUp: host => host.Provide<IBrowser>(browser).Provide(Settings.Parse("""{"siteUrl": "https://example.org"}""")));
        UIManager.Instance.PopUpWnd(ConStr.LOGINPANEL);
        game.Tap("Login");
        Assert.Equal("Please Read and Agree Privacy Policy", UIManager.Instance.CurrentTip);

        var text = game.Find("PrivacyText").Require<UIHyperlinkText>();
        game.Tap(text.Owner.TransformPoint(text.BoxesOf(text.Links[0]).First().Center.WithZ(0f)).XY);
        Assert.Equal(["https://example.org/PrivacyPolicy.html"], browser.Opened);
    }

    sealed class RecordingBrowser : IBrowser
    {
        public List<string> Opened { get; } = [];

        public void Open(string address) => Opened.Add(address);
    }
}
