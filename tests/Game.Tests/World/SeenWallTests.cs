using Tarnveil.BattleFramework;

namespace Tarnveil.Tests;

/// <summary>Where the hero is stopped at the floor's edge, something stands just beyond it to show why.</summary>
public sealed class SeenWallTests
{
    /// <summary>How far beyond the spot where the hero is held a piece must reach for the wall to be seen.</summary>
    const float Beyond = 1;

    const float Step = 0.05f;

    /// <summary>Just north of the standing stones of Otter Brook, the open land to the east once looked like floor.</summary>
    [Fact]
    public void Pushed_east_from_behind_the_standing_stones_the_hero_meets_something_seen()
    {
        using var game = TestGame.Bare();
        var terrain = ShippedLevels.TerrainOf("Level1_2");
        var plan = terrain.Ground;
        var held = new Vector2(-26, 98.5f);
        Assert.True(plan.Survey(held).Wall < -ObjectManager.BodyRadius, "the push starts on open floor");
        while (plan.Survey(held + Vector2.UnitX * Step).Wall < -ObjectManager.BodyRadius)
        {
            held += Vector2.UnitX * Step;
        }

        var ahead = held + Vector2.UnitX * Beyond;
        Assert.Contains(terrain.Scenery(), piece => !piece.IsUnderfoot && Vector2.Distance(piece.At, ahead) < piece.Footprint);
    }
}
