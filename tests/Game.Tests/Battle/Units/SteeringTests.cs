/*
 * Strikes the same keys for three movement rigs, each turned a quarter to the side, and compares
 * where they end up.
 */
namespace Tarnveil.Tests;

public sealed class SteeringTests
{
    [Fact]
    public void The_walk_keys_move_each_test_rig_at_its_own_pace_and_only_the_driven_one_along_its_own_axes()
    {
        using var game = TestGame.Bare();
        Behaviour[] rigs = [new Player(), new PlayerTest(), new PlayerCtrler { speed = 60 }];
        foreach (var rig in rigs)
        {
            new SceneObject("Rig") { EulerAngles = new Vector3(0, 90, 0) }.Add(rig);
        }

        game.Frames();
        foreach (var key in (Key[])[Key.W, Key.W, Key.A, Key.Right])
        {
            game.Strike(key);
        }

        // Two W strikes and one A strike move the first two rigs along the world axes, and Right
        // adds nothing. The third ends 2 along x, the way it faces.
        Assert.Equal(
            [(-0.5, 1), (-0.3, 0.6), (2, 0)],
            rigs.Select(rig => (Math.Round(rig.Owner.Position.X, 2), Math.Round(rig.Owner.Position.Z, 2))));
    }
}
