/*
 * Checks the hero's evolution from both sides: the energy and timer shown in the battle window,
 * and the form the hero really has. WithPanel starts a run, switches the panel on and sets the
 * energy; Evolve then opens the branches and picks Storm. The form's configId tells whether an
 * evolution is running, and waits are measured against its thirty seconds.
 */
namespace Tarnveil.Tests;

public class EvolvePanelTests
{
    const int OwnForm = 1001;
    const int StormForm = 1012;

    [Fact]
    public void At_full_energy_the_hero_takes_the_chosen_form_for_thirty_seconds()
    {
        using var game = WithPanel(energy: 60);
        Assert.Equal(("60", 0.6f), (game.Label("EnergyNum_txt"), Fill(game, "EnergySlider")));
        Assert.False(game.Find("Evolve").Require<Button>().Interactable);

        // Energy above the maximum is shown as 100, and reaching it unlocks the button.
        DataManager.Instance.PlayerEvergy = 130;
        Assert.Equal("100", game.Label("EnergyNum_txt"));
        Assert.True(game.Shows("EvolveTips"));
        game.Tap("Evolve");
        // The second tap folds the branches away again, so Evolve below starts from a closed list.
        game.Tap("Evolve");
        Assert.False(game.Shows("BranchPoints"));

        Evolve(game);
        game.Wait(15f);
        Assert.Equal((StormForm, "0"), (game.Hero.objectData.configId, game.Label("EnergyNum_txt")));
        Assert.Equal(0.5f, Fill(game, "DurTimerSlider"), 0.02f);
        // Full energy alone is not enough: the button stays locked while a form is active.
        DataManager.Instance.PlayerEvergy = 100;
        Assert.False(game.Find("Evolve").Require<Button>().Interactable);

        // Brings the total to 30.1 seconds, just past the end.
        game.Wait(15.1f);
        Assert.Equal(OwnForm, game.Hero.objectData.configId);
        Assert.False(game.Shows("Evolve"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_evolution_that_is_cut_short_does_not_end_a_second_time(bool byLeavingTheRun)
    {
        using var game = WithPanel(energy: 100);
        Evolve(game);
        if (byLeavingTheRun)
        {
            game.GiveUpAndRunAgain("");
        }
        else
        {
            game.Wait(3f);
            EventManager.Instance.Broadcast(EventDefine.StageProgressChange);
        }

        // Fetched after the interruption, so that after a restart it is the bar of the new battle
        // window.
        var bar = game.BattleWindow.View.Evolve.durTimerSlider;
        var fill = bar.FillAmount;
        game.Wait(1f);
        Assert.Equal(OwnForm, game.Hero.objectData.configId);

        // The hidden timer bar runs down to its end all the same.
        Assert.Equal(byLeavingTheRun ? 0 : fill - (1 / 30f), bar.FillAmount, 0.01f);
        // Evolves the hero directly, without the panel's timer. If the first evolution's end were
        // still pending, it would fall within these 31 seconds and turn the hero back.
        game.Hero.Evolve(StormForm);
        game.Wait(31f);
        Assert.Equal(StormForm, game.Hero.objectData.configId);
    }

    static TestGame WithPanel(int energy)
    {
        var game = Proving.Run("");
        Assert.False(game.Shows("Evolve"));
        // The panel is hidden when a run begins, so it has to be switched on before anything in it
        // can be read or tapped.
        game.BattleWindow.View.Evolve.evolveObj.SetActive(true);
        DataManager.Instance.PlayerEvergy = energy;
        return game;
    }

    static void Evolve(TestGame game)
    {
        game.Tap("Evolve");
        game.Tap("BranchPoints/Storm");
    }

    static float Fill(TestGame game, string name) => game.Find(name).Require<Image>().FillAmount;
}
