namespace Tarnveil.Tools;

/// <summary>
/// Scenery stands off the floor, or blocks where it stands: the hero never walks through a piece, nor under one that hides him.
/// Grass and flowers are walked through, and are let be.
/// </summary>
public sealed class SceneryRules : IContentRules
{
    /// <summary>The walls' outline is traced this coarsely from the plan.</summary>
    const float Tolerance = 0.2f;

    public void Check(ContentCheck check) => check.EachLevel(FaultsOf);

    /// <summary>One fault for each kind of piece, with the place of the first one.</summary>
    public static IEnumerable<string> FaultsOf(SceneObject level)
    {
        if (level.Get<Terrain>() is not { } terrain)
        {
            return [];
        }

        var plan = terrain.Ground;
        return terrain.Scenery()
            .Where(piece => !piece.IsUnderfoot && !Array.Exists(plan.Bridges, bridge => bridge == piece.At))
            .Where(piece => plan.Survey(piece.At).Wall < piece.Footprint - Tolerance)
            .GroupBy(piece => Path.GetFileName(piece.Model.Path))
            .Select(kind => Describe(kind.Key, [.. kind]));
    }

    static string Describe(string model, List<SceneryPiece> pieces)
    {
        var first = pieces[0].At;
        var more = pieces.Count > 1 ? $" and {pieces.Count - 1} more" : "";
        return $"a {model} at ({first.X:0.#}, {first.Y:0.#}){more} reaches {pieces[0].Footprint:0.#} over the floor without blocking it:"
            + " keep it off, or make it a landmark whose radius takes in all of it";
    }
}
