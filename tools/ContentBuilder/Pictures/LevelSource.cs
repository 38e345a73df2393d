/*
 * Parses a level and the chain of templates that its root names with "use", then takes from them
 * the terrain plan, the map colours of the theme and two tagged corners. The constructor does all
 * the work through its local functions, which search the level before its templates, so a level's
 * own value wins.
 */
namespace Tarnveil.Tools;

/// <summary>What a map needs of a level, read from its file and those that its root uses. No engine runs while content is built.</summary>
sealed class LevelSource
{
    public const string PlaceFolder = "GameRes/Places/";

    const int MaxNesting = 8;

    public LevelSource(SourceTree.Entry level, IReadOnlyDictionary<string, SourceTree.Entry> files)
    {
        List<DataNode> roots = [Parse(level)];
        // Follows the newest root each time. The count ends a chain that loops back on itself:
        // eight roots at most, the level included.
        while (roots[^1]["use"] is { } use && roots.Count < MaxNesting)
        {
            roots.Add(Open(use, Template.Extension));
        }

        Plan = OfTerrain("plan").As<TerrainPlan>();
        DataNode theme = Open(OfTerrain("theme"), TerrainTheme.Extension);
        Colors = (theme["map"] ?? throw theme.Error("the theme has no map colours")).As<Dictionary<string, string>>();
        (Min, Max) = (Corner("SceneMin"), Corner("SceneMax"));

        DataNode Open(DataNode path, string extension) =>
            Parse(files.GetValueOrDefault(path.Text + extension) ?? throw path.Error($"there is no '{path.Text}{extension}'"));

        DataNode OfTerrain(string key) =>
            roots.Select(root => root[nameof(Terrain)]?[key]).OfType<DataNode>().FirstOrDefault()
            ?? throw roots[0].Error($"a level's root needs a Terrain with a {key}");

        // The first child with the tag decides: if it lacks a position this throws, even when a
        // template's child has one.
        Vector2 Corner(string tag) =>
            roots.SelectMany(root => root["children"]?.Items ?? [])
                .FirstOrDefault(child => child["tag"]?.Text == tag)?["position"]?.As<Vector3>().XZ
            ?? throw roots[0].Error($"a level needs a child with a position and the tag {tag}");
    }

    public TerrainPlan Plan { get; }

    public Dictionary<string, string> Colors { get; }

    public Vector2 Min { get; }

    public Vector2 Max { get; }

    static DataNode Parse(SourceTree.Entry file) => DataNode.Parse(file.ReadText(), file.Info.FullName);
}
