/*
 * Checks how stamina refills over time, from saved records and from advert rewards, and how the
 * day's count of top-ups is kept. Tests start a lobby game, mostly through With, which saves a
 * stamina value for the launch to load. Those that need a certain count write the DailyTopUps
 * record next and then call Open, because the panel has to be up before the count is asserted.
 * Restart ends a session and begins another on the same records, optionally after some time away.
 */
namespace Tarnveil.Tests;

public sealed class StaminaTests
{
    static float Stamina => VitalityManager.Instance.Value;

    /// <summary>
    /// Credit comes in whole points and stops before it would pass 100: 95.5 gains 4 and rests at
    /// 99.5, since a fifth point would make 100.5. A clock that went backwards changes nothing.
    /// </summary>
    [Theory]
    [InlineData(95f, 590, 96f)]
    [InlineData(95f, 36000, 100f)]
    [InlineData(95.5f, 36000, 99.5f)]
    [InlineData(40f, -5000, 40f)]
    public void Time_away_is_credited_once(float before, int secondsAway, float after)
    {
        using var game = TestGame.InLobby();
        // ChangeValue takes a difference, so this reaches the wanted value from whatever the lobby
        // started with.
        VitalityManager.Instance.ChangeValue(before - Stamina);

        game.Restart(TimeSpan.FromSeconds(secondsAway));
        Assert.Equal(after, Stamina);
        // No time passes here, so a gain would mean that the first absence was credited again.
        game.Restart();
        Assert.Equal(after, Stamina);
    }

    [Fact]
    public void Stamina_comes_back_even_when_no_date_ever_arrives()
    {
        using var game = With(9f, host => host.Provide<IDatePage>(new OfflineDatePage()));
        game.Wait(VitalityManager.AutoRecoverDeltaTime + 1f);
        Assert.Equal(10f, Stamina);
    }

    [Theory]
    [InlineData(-7f, "garbage")]
    [InlineData(float.NaN, "1:2:3")]
    [InlineData(float.PositiveInfinity, "TODAY:four")]
    public void Damaged_records_count_as_absent(float stamina, string topUps)
    {
        using var game = With(stamina);
        // The third row gets the right day with an unreadable count; the other two hold no TODAY
        // and are stored as written.
        game.Store.SetString(DailyTopUps.Key, topUps.Replace("TODAY", $"{game.LaunchDate.Day}"));
        Open(game);
        Assert.Equal((100f, DailyTopUps.PerDay), (Stamina, VitalityManager.SurplusNum));
    }

    [Theory]
    [InlineData("TODAY:9", 9)]
    [InlineData("TODAY:-4", 0)]
    public void A_saved_count_of_todays_top_ups_is_taken_as_it_stands(string topUps, int left)
    {
        using var game = With(50f);
        game.Store.SetString(DailyTopUps.Key, topUps.Replace("TODAY", $"{game.LaunchDate.Day}"));
        Open(game);
        Assert.Equal(left, VitalityManager.SurplusNum);
    }

    [Fact]
    public void One_advert_pays_once_however_often_it_was_asked_for_and_one_closed_early_pays_nothing()
    {
        using var game = With(50f);
        Open(game);
        game.Tap("Receive_btn");
        game.Until("AdvertCloseBtn");
        game.Tap("AdvertCloseBtn");
        game.Wait(1f);
        Assert.Equal(50f, Stamina);

        // Calling the handlers directly makes two requests with no frame between them.
        var button = game.Find("Receive_btn").Require<Button>();
        button.Clicked.Invoke();
        button.Clicked.Invoke();
        game.Until(() => Stamina > 50f, "the reward");
        // Leaves time for a second reward to arrive, which would make 70 instead of 60.
        game.Wait(7f);
        Assert.Equal((60f, DailyTopUps.PerDay - 1), (Stamina, VitalityManager.SurplusNum));
    }

    [Fact]
    public void An_advert_at_full_stamina_gives_nothing_and_uses_no_top_up()
    {
        using var game = With(100f);
        Open(game);
        game.Tap("Receive_btn");

        // The tip marks the advert's end; asserting sooner would pass before a reward could have
        // come.
        game.Until(() => UIManager.Instance.CurrentTip == Texts.Get(17177), "the advert to end");
        Assert.Equal((100f, DailyTopUps.PerDay), (Stamina, VitalityManager.SurplusNum));
    }

    [Fact]
    public void The_last_top_up_may_pass_the_limit_and_the_day_then_has_no_more()
    {
        using var game = With(95f);
        game.Store.SetString(DailyTopUps.Key, $"{game.LaunchDate.Day}:1");
        Open(game);
        game.Tap("Receive_btn");
        game.Until("Receive_btn/Mask");
        // The reward of 10 is paid whole, 95 to 105, and not cut at 100.
        Assert.Equal(105f, Stamina);

        game.Restart();
        Open(game);
        Assert.False(game.Find("Receive_btn").Require<Button>().Interactable);

        game.Restart(TimeSpan.FromDays(1));
        Open(game);
        Assert.Equal(DailyTopUps.PerDay, VitalityManager.SurplusNum);
    }

    /// <summary>
    /// 59.6 must be rounded to 60 before it is split into minutes and seconds, or it would read
    /// 00:59 or 00:60.
    /// </summary>
    [Theory]
    [InlineData(125f, "02:05")]
    [InlineData(59.6f, "01:00")]
    public void The_countdown_shows_whole_seconds(float seconds, string shown) =>
        Assert.Equal(shown, VitalityPanel.MinutesAndSeconds(seconds));

    /// <summary>
    /// Writes the raw saved value, so a test can also begin from numbers such as NaN.
    /// </summary>
    static TestGame With(float stamina, Action<Host>? setUp = null) =>
        TestGame.InLobby(store => store.SetFloat(VitalityManager.m_SaveValueKey, stamina), setUp);

    static void Open(TestGame game)
    {
        UIManager.Instance.PopUpWnd(ConStr.VITALITYPANEL);
        game.Wait(0.5f);
    }

    sealed class OfflineDatePage : IDatePage
    {
        public Task<string?> FetchDate() => Task.FromResult<string?>(null);
    }
}
