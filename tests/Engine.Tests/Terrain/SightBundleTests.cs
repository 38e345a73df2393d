using Tarnveil.Engine;

namespace Tarnveil.Tests;

public sealed class SightBundleTests
{
    /// <summary>
    /// A camera above and behind a crowd, as a fight has it, and boxes strewn all round: whatever a single line crosses, the
    /// bundle must let through, and it must turn away a good share of the rest, or it spares nothing.
    /// </summary>
    [Fact]
    public void The_bundle_lets_through_every_box_that_one_of_its_lines_crosses_and_turns_away_most_others()
    {
        var scene = new StrewnSight(7);
        for (var round = 0; round < 200; round++)
        {
            scene.Next();
            Vector3[] targets = [.. Enumerable.Range(0, 1 + scene.Below(40)).Select(_ => scene.InCrowd(0))];
            var bundle = SightBundle.About(scene.Eye, targets);
            for (var box = 0; box < 50; box++)
            {
                var (centre, half) = scene.Box();
                var isCrossed = targets.Any(target => new SightLine(scene.Eye, target).Crosses(centre - half, centre + half));
                scene.Tally(isCrossed, bundle.MayCross(centre - half, centre + half), $"round {round}, box {box}");
            }
        }

        scene.AssertTurnedAwayMoreThan(0.5f);
    }

    [Theory]
    [InlineData(2, 5, 5, true)]
    [InlineData(3.9f, 0.25f, 9.75f, true)]
    [InlineData(2, 5, 12, false)]
    [InlineData(2, 12, 5, false)]
    [InlineData(2, -1, 5, false)]
    [InlineData(5, 5, 5, false)]
    public void A_box_beside_the_line_of_a_single_target_is_turned_away(float x, float y, float z, bool mayCross)
    {
        // From high over the origin down to a point on the ground 10 along z and 4 aside: the bundle of a single target is that one line.
        var bundle = SightBundle.About(new Vector3(0, 10, 0), [new Vector3(4, 0, 10)]);
        var half = new Vector3(0.5f);
        Assert.Equal(mayCross, bundle.MayCross(new Vector3(x, y, z) - half, new Vector3(x, y, z) + half));
    }
}
