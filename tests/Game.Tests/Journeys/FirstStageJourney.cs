using Tarnveil.Tools;

namespace Tarnveil.Tests;

public sealed class FirstStageJourney
{
    const int FramesInAMinute = 3600;

    [Fact]
    public void A_player_who_buys_nothing_wins_the_first_stage_in_a_few_minutes_and_brings_its_loot_home()
    {
        using var game = TestGame.InLobby(hints: true);
        var purse = game.Player.gold;
        var bot = new Bot(game) { Upgrades = false };

        // In fits and starts, as the tools use it: each call takes over in the middle of a walk, a fight or a window.
        for (var turn = 0; turn < 100 && bot.Log.Runs.Count == 0; turn++)
        {
            bot.Play(FramesInAMinute / 10);
        }

        var run = Assert.Single(bot.Log.Runs);
        Assert.True(run.Won);
        Assert.Empty(bot.Unanswered);
        Assert.InRange(run.Seconds / 60, 3, 6);
        Assert.True(bot.PlayUntil(() => game.IsOpen(ConStr.MAINPANEL), FramesInAMinute));
        Assert.True(game.Player.gold > purse);
        Assert.True(new CampaignStage(0, 1).IsOpen);
    }
}
