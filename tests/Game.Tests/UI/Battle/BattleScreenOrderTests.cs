using Tarnveil.Tools;

namespace Tarnveil.Tests;

/// <summary>The battle screen comes back in its own place, under the hints and banners that opened while it was away.</summary>
public sealed class BattleScreenOrderTests
{
    [Fact]
    public void A_hint_that_opens_on_the_walk_in_stays_above_the_battle_screen()
    {
        using var game = TestGame.InBattle(hints: true);
        game.Until(() => game.IsOpen(ConStr.GuidPanel) && game.Shows("SetBtn"), "the hint and the battle screen");
        Assert.Empty(Sight.Coverings(FilledScreenRules.Pieces));
        Assert.NotNull(Sight.WhyNotTappable(Sight.FindAll("SetBtn")[0]));
    }
}
