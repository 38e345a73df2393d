/*
 * Drives the advert layer against a local kit whose failures, consent and location each test can
 * set. Start hands the kit and the settings to a bare game and initialises the SDK manager;
 * requests then go through that manager, and the tests look at the kit's counters, the card on
 * screen, the log and the callbacks heard. What a test changes about start-up must be set on the
 * kit before Start, because loading and the question of consent happen there.
 */
using Tarnveil.Desktop;

namespace Tarnveil.Tests;

public sealed class AdvertTests
{
    readonly LocalAdverts kit = new();

    [Theory]
    [InlineData(true, "start reward finish closed:True heard:True")]
    [InlineData(false, "start closed:False heard:False")]
    public void A_video_rewards_only_when_watched_through_and_reports_on_the_main_thread(bool watch, string expected)
    {
        using var game = Start();
        var mainThread = Environment.CurrentManagedThreadId;
        var heard = new List<string>();
        // A callback on another thread is noted under other words, so the comparison at the end
        // fails.
        void Hear(string what) => heard.Add(Environment.CurrentManagedThreadId == mainThread ? what : "wrong thread");
        RewardedVideoEvents.Closed += (_, args) => Hear($"heard:{args.isRewarded}");

        SDKManager.Instance.ShowAdVideo(new PlayAdVideoArgs
        {
            OnVideoPlayStart = () => Hear("start"),
            OnReward = _ => Hear("reward"),
            OnVideoPlayFinish = _ => Hear("finish"),
            OnVideoClosed = info => Hear($"closed:{info.IssuedReward}"),
        });
        // Stops game time, as a paused game would; the advert must run on to its end all the same.
        Clock.Scale = 0;
        game.Wait(4.5f);
        Assert.Contains("1", game.VisibleTexts);
        if (!watch)
            game.Tap("AdvertCloseBtn");
        game.Wait(2);

        // Both sides are sorted: the test fixes which callbacks come and how often, not their
        // order.
        Assert.Equal(expected.Split(' ').Order(), heard.Order());
        Assert.False(game.Shows("AdvertCard"));
        // One load from start-up and one more after it, whether the video was watched through or
        // closed early.
        Assert.Equal(2, kit.Video.LoadsAsked);
    }

    [Fact]
    public void A_throwing_callback_stops_nothing_and_handlers_can_be_detached_while_firing()
    {
        using var game = Start();
        var heard = new List<string>();
        // Must never be heard. Once detaches it during the first raise, before its turn; a plain
        // .NET event would still call it, since that fires from a fixed list.
        void Dropped(object? sender, AdEventArgs args) => heard.Add("dropped");
        void Once(object? sender, AdEventArgs args)
        {
            RewardedVideoEvents.Closed -= Once;
            RewardedVideoEvents.Closed -= Dropped;
            SDKCallbacksQueue.AddAction(() => heard.Add("posted by once"));
            throw new InvalidOperationException();
        }
        RewardedVideoEvents.Closed += Once;
        RewardedVideoEvents.Closed += Dropped;
        RewardedVideoEvents.Closed += (_, args) => heard.Add(args.placementId);

        // Queued ahead of the action that Once posts, so it also shows that a throwing action does
        // not hold up those behind it.
        SDKCallbacksQueue.AddAction(() => throw new InvalidOperationException());
        RewardedVideoEvents.Raise(VideoNotification.Closed, kit, new AdEventArgs("first"));
        RewardedVideoEvents.Raise(VideoNotification.Closed, kit, new AdEventArgs("second"));
        Runtime.Step();

        // One exception from Once, which runs only for the first raise, and one from the queued
        // action.
        Assert.Equal(2, game.TakeExceptions().Count);
        Assert.Equal(["first", "second", "posted by once"], heard);
    }

    [Fact]
    public void Failed_loads_are_not_retried_the_eleventh_is_reported_and_a_waiting_request_plays_once_one_arrives()
    {
        kit.Video.FailsToLoad = true;
        using var game = Start();
        // Start-up has already failed once and each request adds one failure. Before the tenth
        // request there have been ten and no report; that request brings the eleventh, and with it
        // the error.
        for (var failures = 1; failures <= 10; failures++)
        {
            Assert.DoesNotContain("加载视频失败,加载次数10", game.Errors);
            RequestVideo(game);
        }
        Assert.Equal(11, kit.Video.LoadsAsked);
        Assert.Contains("加载视频失败,加载次数10", game.Errors);
        Assert.False(game.Shows("AdvertCard"));

        kit.Video.FailsToLoad = false;
        RequestVideo(game);
        Assert.True(game.Shows("AdvertCard"));
        game.Wait(6);
        Assert.False(game.Shows("AdvertCard"));
    }

    [Fact]
    public void When_the_kit_does_not_start_requests_are_dropped_silently()
    {
        kit.FailsToStart = true;
        using var game = Start();
        // Drops what start-up logged, so that only the request can fill the log.
        game.Logged.Clear();
        RequestVideo(game);
        Assert.Empty(game.Logged);
    }

    [Fact]
    public void Without_the_settings_resource_there_are_no_adverts()
    {
        using var game = TestGame.Bare();
        // Moves the content root one folder down, where the settings resource is not found.
        Runtime.Host.ContentRoot = Path.Combine(Runtime.Host.ContentRoot, "Scenes");
        RequestVideo(game);
        Assert.Equal(["播放视频失败 ADSdk 为空"], game.Errors);
    }

    /// <summary>
    /// Only the first case changes: in the European Union with consent unknown, the kit is asked
    /// and answers non-personalised. A known answer, or a player elsewhere, leaves consent as it
    /// was.
    /// </summary>
    [Theory]
    [InlineData(UserLocation.EuropeanUnion, DataConsent.Unknown, DataConsent.NonPersonalised)]
    [InlineData(UserLocation.EuropeanUnion, DataConsent.Personalised, DataConsent.Personalised)]
    [InlineData(UserLocation.Elsewhere, DataConsent.Unknown, DataConsent.Unknown)]
    public void Consent_is_asked_only_where_it_is_needed_and_unknown(UserLocation location, DataConsent before, DataConsent after)
    {
        (kit.Location, kit.Consent) = (location, before);
        using var game = Start();
        Assert.Equal(after, kit.Consent);
    }

    [Fact]
    public void The_players_ids_are_used_and_a_banner_is_placed_once_and_reports_to_the_last_request()
    {
        using var game = Start("""{"advertVideoId": "myownvideo0001", "advertBannerId": "myownbanner001"}""");
        Assert.True(kit.Video.IsReady("myownvideo0001"));
        // The banner starts loading as it is made, before the ids are handed out.
        Assert.False(kit.Banner.IsReady("myownbanner001"));

        // Notes the show flag of the request whose callback ran, which tells the requests apart.
        var closedFor = new List<bool>();
        string Ask(bool show)
        {
            SDKManager.Instance.ShowAdBanner(show, new ShowAdArgs { OnAdClosed = _ => closedFor.Add(show) });
            game.Frames();
            return kit.Banner.Status;
        }
        // The first request places the banner at the bottom, the second only shows it again, the
        // third hides it.
        Assert.Equal(["ShowAtBottom", "Show", "Hide"], [Ask(true), Ask(true), Ask(false)]);
        kit.Banner.Listener!.OnCloseButtonTapped("");
        game.Frames();
        // The close reaches only the last request, the one made with false.
        Assert.Equal([false], closedFor);
    }

    [Fact]
    public void A_wrapper_made_after_the_ids_were_handed_out_uses_them_too()
    {
        using var game = Start("""{"advertVideoId": "myownvideo0001", "advertBannerId": "myownbanner001"}""");
        new MediationVideo(kit.Video).LoadVideo();
        _ = new MediationBanner(kit.Banner);
        Assert.True(kit.Video.IsReady("myownvideo0001") && kit.Banner.IsReady("myownbanner001"));
    }

    [Fact]
    public void Play_time_is_reported_every_half_minute_and_on_quitting()
    {
        using var game = TestGame.Bare();
        var timer = new SceneObject("Timer").Add<SDKTimer>();

        game.Wait(61);
        Runtime.Quit();

        // Reports at 30 and 60 seconds, and a third for the last second on quitting.
        Assert.Equal(3, timer.callBackNum);
    }

    static void RequestVideo(TestGame game)
    {
        SDKManager.Instance.ShowAdVideo(new PlayAdVideoArgs());
        game.Frames(5);
    }

    /// <summary>
    /// Set the kit up before calling this: SafeInit starts it, and the two frames let its answers
    /// reach the main thread.
    /// </summary>
    TestGame Start(string settings = "{}")
    {
        var game = TestGame.Bare(host => host.Provide<IAdvertKit>(kit).Provide(Settings.Parse(settings)));
        new SceneObject("Events").Add<EventSystem>();
        SDKManager.Instance.SafeInit();
        game.Frames(2);
        return game;
    }
}
