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
        var scene = new StrewnSight(11);
        for (var round = 0; round < 300; round++)
        {
            scene.Next();
            var target = scene.InCrowd(scene.Below(20) == 0 ? scene.Between(15, 25) : scene.Between(-0.5f, 1.5f));
            var line = new SightLine(scene.Eye, target);
            var spread = SightSpread.Line(scene.Eye, target);
            for (var box = 0; box < 60; box++)
            {
                // Every other one is a ball, as wide as the box is along x; every tenth reaches higher than the eye.
                var (centre, half) = scene.Box(highest: box % 10 == 0 ? 25 : 8);
                var isBall = box % 2 == 1;
                var reach = isBall ? new Vector3(half.X) : half;
                var isMet = isBall ? line.Grazes(centre, half.X) : line.Crosses(centre - half, centre + half);
                scene.Tally(isMet, SightSpread.Box(scene.Eye, centre - reach, centre + reach).MayMeet(spread), $"round {round}, box {box}");
            }
        }

        scene.AssertTurnedAwayMoreThan(0.75f);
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
}
