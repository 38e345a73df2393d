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
        var random = new Random(7);
        var (crossed, turnedAway, missed) = (0, 0, 0);
        for (var round = 0; round < 200; round++)
        {
            var crowd = new Vector3(Next(random, -50, 50), 0.9f, Next(random, -50, 50));
            var eye = crowd + new Vector3(Next(random, -4, 4), Next(random, 12, 20), Next(random, -18, -10));
            Vector3[] targets = [.. Enumerable.Range(0, 1 + random.Next(40)).Select(_ => crowd + new Vector3(Next(random, -6, 6), 0, Next(random, -6, 6)))];
            var bundle = SightBundle.About(eye, targets);
            for (var box = 0; box < 50; box++)
            {
                var centre = crowd + new Vector3(Next(random, -25, 25), Next(random, 0, 8), Next(random, -25, 25));
                var half = new Vector3(Next(random, 0.05f, 4), Next(random, 0.05f, 4), Next(random, 0.05f, 4));
                var isCrossed = targets.Any(target => new SightLine(eye, target).Crosses(centre - half, centre + half));
                var mayCross = bundle.MayCross(centre - half, centre + half);
                Assert.True(mayCross || !isCrossed, $"round {round}, box {box}: a line crosses the box, and the bundle turned it away");
                (crossed, turnedAway, missed) = (crossed + (isCrossed ? 1 : 0), turnedAway + (mayCross ? 0 : 1), missed + (isCrossed ? 0 : 1));
            }
        }

        Assert.InRange(crossed, 100, 10_000 - 100);
        Assert.True(turnedAway > missed / 2, $"of {missed} boxes that no line crosses, the bundle turned away only {turnedAway}");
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

    static float Next(Random random, float from, float to) => from + ((to - from) * random.NextSingle());
}
