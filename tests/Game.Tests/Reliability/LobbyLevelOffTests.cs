namespace Tarnveil.Tests;

/// <summary>Run after run in one process, the lobby must come back to the same size: whatever a run leaves behind adds up.</summary>
public sealed class LobbyLevelOffTests
{
    const int Runs = 30;
    const int SettledRuns = 10;
    const float SecondsInLevel = 4;
    const float SecondsInLobby = 2;

    /// <summary>Memory moves a little with the collector's timing; a leak of a run's worth grows far beyond this.</summary>
    const long MemorySlackBytes = 4 << 20;

    [Fact]
    public void Thirty_runs_leave_the_lobby_as_large_as_after_ten()
    {
        using var game = TestGame.InLobby();
        List<LobbyGauge> gauges = [];
        for (var run = 0; run < Runs; run++)
        {
            game.EnterBattle();
            game.Wait(SecondsInLevel);
            if (run % 2 == 0)
            {
                GiveUp(game);
            }
            else
            {
                game.ReturnToLobby();
            }

            game.Wait(SecondsInLobby);
            gauges.Add(LobbyGauge.Read());
        }

        var settled = gauges[SettledRuns - 1];
        var last = gauges[^1];
        Assert.Equal(settled with { Bytes = 0 }, last with { Bytes = 0 });
        Assert.InRange(last.Bytes, 0, settled.Bytes + MemorySlackBytes);
    }

    /// <summary>Leaves through the pause window, as a player does.</summary>
    static void GiveUp(TestGame game)
    {
        game.Tap("SetBtn");
        game.Until(ConStr.PAUSEPANEL);
        game.Tap("return_btn");
        game.AwaitLobby();
    }
}
