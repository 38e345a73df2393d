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

    /// <summary>
    /// A team stands where the label over it is drawn under the key pill as the hero sets off toward it, and then, once the pill has
    /// faded, under the gold pill above it: each piece covers it until it has faded, and the longer of the two is told.
    /// </summary>
    [Fact]
    public void A_teams_label_drawn_under_a_piece_is_covered_until_that_piece_has_faded()
    {
        using var game = Enter(Monsters("Ahead", 0, 40, 1));
        var team = game.Find("Ahead");
        var watch = new WalkWatch();
        foreach (var piece in new[] { "KeyPill", "Gold" })
        {
            // The foot of the label's tag just inside the bottom of the piece.
            Area area = game.Find(piece).Rect.ScreenArea();
            var sight = Camera.Main!.ScreenPointToRay(new Vector2(area.Center.X, area.Y - 40));
            team.Position = sight.Origin + sight.Direction * ((3 - sight.Origin.Y) / sight.Direction.Y) - Vector3.Up * 3;
            // Not so far that the fight starts, which hides the label.
            game.Push((team.Position - game.Hero.Owner.Position).XZ, seconds: 0.4f, () =>
            {
                watch.Observe();
                return false;
            });
        }

        var (_, _, longest, total) = Assert.Single(watch.Band.LongestCovered, entry => entry.Thing == "Ahead");
        Assert.InRange(longest, 0.05f, 0.3f);
        Assert.InRange(total, longest + 0.05f, 2 * longest + 0.05f);
    }
}
