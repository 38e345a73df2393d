namespace Tarnveil.Tests;

/// <summary>What a level draws solid stands clear of the floor, so that neither the hero nor the army walks along or through it.</summary>
public sealed class SolidPartsTests
{
    /// <summary>A walker is drawn this much wider than the ball it collides with.</summary>
    const float Clearance = 0.2f;

    /// <summary>Parts lower than this are stepped over, as a bridge's planks are, and higher ones pass over a walker's head.</summary>
    const float Low = 0.25f;
    const float High = 2;

    [Fact]
    public void No_one_walks_along_the_railing_of_a_bridge()
    {
        using var game = TestGame.Bare();
        List<string> faults = [];
        foreach (string name in ShippedLevels.Names)
        {
            var terrain = ShippedLevels.TerrainOf(name);
            var plan = terrain.Ground;
            foreach (var bridge in terrain.Scenery().Where(piece => Array.IndexOf(plan.Bridges, piece.At) >= 0))
            {
                faults.AddRange(Overlaps(plan, bridge.Model, bridge.Place).Take(1).Select(at => $"{name}: the railing of the bridge at {bridge.At} is walked at {at}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>Where the solid faces of a placed model come within a walker's reach.</summary>
    static IEnumerable<string> Overlaps(TerrainPlan plan, Model model, Matrix4x4 place) =>
        from mesh in model.GetMeshes(0)
        where mesh.Shading == Shading.Solid
        from vertex in mesh.Vertices
        let at = Vector3.Transform(vertex.Position, place)
        where at.Y - place.M42 is > Low and < High && plan.Survey(at.XZ).Wall < Clearance
        select $"({at.X:0.0}, {at.Z:0.0})";
}
