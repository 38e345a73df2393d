/*
 * Checks level ground built from YAML plans: that its walls stand where the plan ends the floor,
 * that a body beyond them is put back, and that scenery keeps off the floor. The physics tests
 * instantiate Valley and probe it with rays or a thrown body, while the scenery tests hand a small
 * plan and theme straight to SceneryPlanter. Survey(...).Wall ties them together: it is zero or
 * less on the floor and grows beyond its edge.
 */
namespace Tarnveil.Tests;

public sealed class TerrainTests : EngineTest
{
    /// <summary>A winding way that crosses a river into a clearing with an island in it, and a turned gate in the clearing.</summary>
    const string Valley = """
        Terrain:
          plan:
            floor: [{way: [[0, 0], [8, 15], [0, 30], [0, 50]]}, {round: [0, 60, 18]}]
            islands: [{square: [0, 64, 4, 4]}]
            water: [{way: [[-40, 34], [40, 34]], width: 6}]
            bridges: [[0, 34]]
            landmarks: [{model: Stone, at: [10, 56], radius: 2}]
        children:
          - name: Gate
            position: [-8, 0, 52]
            rotation: [0, 30, 0]
            Footing: {blocks: [{at: [-2, 0], size: [1.5, 1.7]}, {at: [2, 0], size: [1.5, 1.7]}, {at: [2.6, -1.6], size: [0.9, 1.5]}]}
        """;

    [Fact]
    public void A_ray_along_the_floor_meets_a_wall_just_where_the_floor_ends()
    {
        TerrainPlan plan = Template.Parse(Valley).Instantiate().Require<Terrain>().Ground;
        // These starts stand on the way, on the bridge at z 34, in the clearing round the island,
        // and at and beside the gate, whose blocks at x -2 and 2 leave its middle open.
        foreach (Vector3 from in (Vector3[])[new(0, 0, 0), new(0, 0, 34), new(0, 0, 54), new(-9, 0, 64), new(-8, 0, 52), new(-9, 0, 48)])
        {
            for (int degrees = 0; degrees < 360; degrees++)
            {
                Assert.True(Physics.Raycast(from, Quaternion.Euler(0, degrees, 0) * Vector3.Forward, out var hit));
                Assert.InRange(plan.Survey(hit.Point.XZ).Wall, -0.6f, 0.6f);
            }
        }

        // The river is 6 wide about z 34 and so fills z 31 to 37; a line from z 26 to 50 is clear
        // only because the bridge opens it.
        Assert.False(Physics.Linecast(new Vector3(0, 0, 26), new Vector3(0, 0, 50), out _), "the bridge is open");
        Assert.True(Physics.Raycast(new Vector3(40, 30, -30), Vector3.Down, out _), "a press far off the floor still meets the ground");
    }

    /// <summary>
    /// The throws land 6 beyond the rim of the clearing (x 24 against a radius of 18), in the
    /// middle of the island, and in the river beside the bridge.
    /// </summary>
    [Theory]
    [InlineData(24, 60)]
    [InlineData(0, 64)]
    [InlineData(9, 34)]
    public void A_body_thrown_beyond_the_walls_comes_back(float x, float z)
    {
        TerrainPlan plan = Template.Parse(Valley).Instantiate().Require<Terrain>().Plan;
        SceneObject body = Template.Parse("{Body: {}, SphereCollider: {radius: 0.3, center: [0, 1, 0]}}").Instantiate();
        body.Position = new Vector3(x, 0, z);

        for (int frame = 0; frame < 5; frame++)
        {
            Runtime.Step();
        }

        Assert.InRange(plan.Survey(body.Position.XZ).Wall, -1.5f, 0);
        // Coming back to just any floor is not enough: the body must end within 8 of where it was
        // thrown.
        Assert.InRange(Vector2.Distance(body.Position.XZ, new Vector2(x, z)), 0, 8);
    }

    [Fact]
    public void Tall_scenery_grows_north_of_the_floor_but_not_where_it_would_hide_it()
    {
        Resources.Provide("Test/Tree.model", "{cylinder: [0.5, 6]}");
        var plan = DataNode.Parse("{floor: [{square: [0, 0, 30, 5]}]}", "plan").As<TerrainPlan>();
        var theme = DataNode.Parse("{folder: Test, scenery: [{models: [Tree], size: 1, spacing: 1, where: {wild: [0.5, 99]}}]}", "theme");

        var trees = new SceneryPlanter(new Landscape(plan, theme.As<TerrainTheme>(), []), new Vector2(-15), 30).Plant();

        // M43 is a tree's z. The floor lies about z 0, so trees 6 tall may stand close to its
        // north side but must keep well away to the south.
        Assert.Contains(trees, tree => tree.Place.M43 is > 5 and < 7);
        Assert.Contains(trees, tree => tree.Place.M43 < -9);
        Assert.DoesNotContain(trees, tree => tree.Place.M43 is > -9 and < 5);
    }

    /// <summary>
    /// Toadstool and Clover share one rule and one radius, so height alone, 1.2 against 0.2,
    /// decides which may grow on the floor.
    /// </summary>
    [Fact]
    public void Nothing_taller_than_grass_reaches_over_the_floor()
    {
        Resources.Provide("Test/Hedge.model", "{sphere: [1.5, 1, 1.5], at: [0, 1, 0]}");
        Resources.Provide("Test/Toadstool.model", "{cylinder: [1, 1.2]}");
        Resources.Provide("Test/Clover.model", "{cylinder: [1, 0.2]}");
        var plan = DataNode.Parse("{floor: [{square: [0, 0, 30, 5]}]}", "plan").As<TerrainPlan>();
        var theme = DataNode.Parse(
            "{folder: Test, scenery: [{models: [Hedge], alongWalls: 0.5, size: 1, spacing: 2},"
            + " {models: [Toadstool, Clover], size: 1, spacing: 1, where: {wall: [-99, 0]}}]}", "theme");

        var pieces = new SceneryPlanter(new Landscape(plan, theme.As<TerrainTheme>(), []), new Vector2(-15), 30).Plant();

        Assert.Contains(pieces, piece => piece.Model.Path.EndsWith("Hedge", StringComparison.Ordinal));
        Assert.Contains(pieces, piece => piece.Model.Path.EndsWith("Clover", StringComparison.Ordinal));
        Assert.DoesNotContain(pieces, piece => piece.Model.Path.EndsWith("Toadstool", StringComparison.Ordinal));
        Assert.All(
            pieces.Where(piece => !piece.IsUnderfoot),
            piece => Assert.True(plan.Survey(piece.At).Wall >= piece.Footprint, $"{piece.Model.Path} at {piece.At}"));
    }
}
