using Tarnveil.Tools;
using static Tarnveil.Tests.FixtureStage;

namespace Tarnveil.Tests;

public sealed class BandWatchTests
{
    /// <summary>The hero wakes a few Crell by the start and walks up the field into a pair of enemies.</summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "ours below")]
    public void A_fight_that_starts_with_one_of_the_army_far_behind_is_told(bool straggler, string? told)
    {
        using var game = Enter(Sleepers("Near", 0, 6, 1) + Monsters("Pair", 0, 40, 2));
        game.StandAt(0, 6, seconds: 1);
        Assert.NotEmpty(Army);
        var watch = new WalkWatch();
        game.Push(Vector2.UnitY, seconds: 10, () =>
        {
            if (straggler)
            {
                // Held far behind the hero, as a unit caught on a corner lags.
                Army[0].Owner.Position = game.Hero.Owner.Position - new Vector3(0, 0, 30);
            }

            watch.Observe();
            return DataManager.Instance.IsFighting;
        });
        watch.Observe();

        Assert.Equal(1, watch.Band.FightsStarted);
        var starts = watch.Band.FightStarts.Where(start => start.IsBad).ToList();
        if (told is null)
        {
            Assert.Empty(starts);
        }
        else
        {
            Assert.Contains(told, Assert.Single(starts).Unseen[0]);
        }
    }
}
