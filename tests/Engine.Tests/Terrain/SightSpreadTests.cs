using Tarnveil.Engine;

namespace Tarnveil.Tests;

public sealed class SightSpreadTests
{
    /// <summary>
    /// A camera above and behind a crowd, as a fight has it, with boxes and balls strewn all round, some of them reaching over the
    /// eye, and now and then a target above it: whatever a line crosses or grazes, the spread must let through, and it must turn
    /// away most of the rest, or it spares nothing.
    /// </summary>
    [Fact]
    public void The_spread_lets_through_every_box_and_ball_that_the_line_meets_and_turns_away_most_others()
    {
        var random = new Random(11);
        var (met, turnedAway, missed) = (0, 0, 0);
        for (var round = 0; round < 300; round++)
        {
            var crowd = new Vector3(Next(random, -50, 50), 0.9f, Next(random, -50, 50));
            var eye = crowd + new Vector3(Next(random, -4, 4), Next(random, 12, 20), Next(random, -18, -10));
            var target = crowd + new Vector3(Next(random, -6, 6), random.Next(20) == 0 ? Next(random, 15, 25) : Next(random, -0.5f, 1.5f), Next(random, -6, 6));
            var line = new SightLine(eye, target);
            var spread = SightSpread.Line(eye, target);
            for (var box = 0; box < 60; box++)
            {
                var centre = crowd + new Vector3(Next(random, -25, 25), Next(random, 0, box % 10 == 0 ? 25 : 8), Next(random, -25, 25));
                var half = new Vector3(Next(random, 0.05f, 4), Next(random, 0.05f, 4), Next(random, 0.05f, 4));
                var isMet = box % 2 == 0 ? line.Crosses(centre - half, centre + half) : line.Grazes(centre, half.X);
                var reach = box % 2 == 0 ? half : new Vector3(half.X);
                var mayMeet = SightSpread.Box(eye, centre - reach, centre + reach).MayMeet(spread);
                Assert.True(mayMeet || !isMet, $"round {round}, box {box}: the line meets it, and the spread turned it away");
                (met, turnedAway, missed) = (met + (isMet ? 1 : 0), turnedAway + (mayMeet ? 0 : 1), missed + (isMet ? 0 : 1));
            }
        }

        Assert.InRange(met, 200, 18_000 - 200);
        Assert.True(turnedAway > missed * 3 / 4, $"of {missed} boxes that the line misses, the spread turned away only {turnedAway}");
    }

    [Theory]
    [InlineData(2, 5, 5, true)]
    [InlineData(4, 0.5f, 10, true)]
    [InlineData(0, 9, 0.5f, true)]
    [InlineData(2, 0.5f, 5, false)]
    [InlineData(2, 9, 5, false)]
    [InlineData(6, -5, 15, false)]
    [InlineData(2, 11, 5, true)]
    public void A_box_off_the_line_is_turned_away_unless_it_reaches_over_the_eye(float x, float y, float z, bool mayMeet)
    {
        // From high over the origin down to a point on the ground 10 along z and 4 aside. On the line halfway, at its target and
        // near the eye the box is met; on the ground under the halfway spot, or high over it, it is beside the line; where the
        // line would go on under the ground it is past its end. A box over the eye's height is not measured, only its ground.
        var (eye, target) = (new Vector3(0, 10, 0), new Vector3(4, 0, 10));
        var half = new Vector3(0.5f);
        var box = SightSpread.Box(eye, new Vector3(x, y, z) - half, new Vector3(x, y, z) + half);
        Assert.Equal(mayMeet, box.MayMeet(SightSpread.Line(eye, target)));
    }

    [Fact]
    public void A_line_that_does_not_go_down_is_held_only_to_the_ground()
    {
        var eye = new Vector3(0, 10, 0);
        var beside = SightSpread.Box(eye, new Vector3(1.5f, 0, 4.5f), new Vector3(2.5f, 1, 5.5f));
        Assert.False(beside.MayMeet(SightSpread.Line(eye, new Vector3(4, 0, 10))));
        Assert.True(beside.MayMeet(SightSpread.Line(eye, new Vector3(4, 12, 10))));
        Assert.True(beside.MayMeet(SightSpread.Line(eye, new Vector3(4, 10, 10))));
        Assert.False(beside.MayMeet(SightSpread.Line(eye, new Vector3(-4, 12, 10))));
    }

    static float Next(Random random, float from, float to) => from + ((to - from) * random.NextSingle());
}
