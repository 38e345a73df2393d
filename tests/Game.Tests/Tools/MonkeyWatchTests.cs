/*
 * Plays the game frame by frame under the monkey's watch and checks what it counts as stuck and
 * what it reports as a fault. Each test makes a watch that has already begun, puts the game into a
 * telling state, and lets the two advance together through one helper. Time is therefore game
 * time, counted in frames.
 */
using Tarnveil.Tools;

namespace Tarnveil.Tests;

/// <summary>The monkey is only as good as what it notices.</summary>
public sealed class MonkeyWatchTests
{
    const int RunGold = 100;

    [Theory]
    [InlineData(null, 89, 0)]
    [InlineData(null, 91, 1)]
    [InlineData(ConStr.PAUSEPANEL, 120, 0)]
    public void A_level_that_takes_control_and_offers_no_window_is_stuck_after_ninety_seconds(string? window, int seconds, int stuck)
    {
        using var game = TestGame.InBattle();
        var watch = Watching();
        PlayerControl.Set(false);
        if (window is not null)
        {
            UIManager.Instance.PopUpWnd(window, true);
        }

        Observe(game, watch, seconds);
        Assert.Equal(stuck, watch.Stuck);
    }

    [Fact]
    public void A_long_fight_in_which_blows_still_land_is_not_stuck()
    {
        using var game = TestGame.InBattle();
        var watch = Watching();
        PlayerControl.Set(false);
        DataManager.Instance.IsFighting = true;
        // The hero joins the camp's list by hand, so that the blows below fall on a listed
        // fighter.
        BattleManager.Current!.BattleModel!.CampAObjs.Add(game.Hero);
        for (var blow = 0; blow < 3; blow++)
        {
            // Three blows spread over 180 seconds leave no quiet stretch longer than 60. The last
            // 60 seconds and the 31 that follow make 91, which passes the limit of ninety.
            game.Hero.property.curProperty.HP -= 1;
            Observe(game, watch, seconds: 60);
        }

        Assert.Equal(0, watch.Stuck);
        Observe(game, watch, seconds: 31);
        Assert.Equal(1, watch.Stuck);
    }

    [Fact]
    public void A_purse_below_zero_is_a_fault()
    {
        using var game = TestGame.InLobby();
        var watch = Watching();
        DataManager.Instance.GetPlayerInfo().diamond = -1;
        Observe(game, watch, seconds: 0.1f);
        Assert.Contains(watch.Faults, fault => fault.Contains("diamonds", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_run_gold_granted_twice_while_the_result_is_shown_is_a_fault(int grants, bool isFault)
    {
        using var game = TestGame.InBattle();
        var watch = Watching();
        DataManager.Instance.currentGold = RunGold;
        UIManager.Instance.PopUpWnd(ConStr.RESULTPANEL, true, true);
        // The watch must see the result window and the purse before the grants, or it would have
        // nothing to compare them with.
        Observe(game, watch, seconds: 0.1f);
        for (var grant = 0; grant < grants; grant++)
        {
            DataManager.Instance.AddGold(RunGold);
        }

        Observe(game, watch, seconds: 0.1f);
        Assert.Equal(isFault, watch.Faults.Any(fault => fault.Contains("twice", StringComparison.Ordinal)));
    }

    static MonkeyWatch Watching()
    {
        var watch = new MonkeyWatch();
        watch.Begin();
        return watch;
    }

    /// <summary>
    /// Steps the game first and looks afterwards, so each look sees a finished frame. The count is
    /// cut to a whole number: a span shorter than one frame would observe nothing.
    /// </summary>
    static void Observe(TestGame game, MonkeyWatch watch, float seconds)
    {
        for (var frames = (int)(seconds / Runtime.FrameTime); frames > 0; frames--)
        {
            game.Frames();
            watch.Observe(game.Dump);
        }
    }
}
