namespace Tarnveil.Engine;

/// <summary>The one description of a place from which its walls, ground, scenery and map are all made.</summary>
public sealed class TerrainPlan
{
    /// <summary>Distances are not told apart beyond this.</summary>
    const float Far = 16;

    /// <summary>The radius with which the corner between two shapes is filled in.</summary>
    const float Fillet = 4;
    const float BuiltFillet = 1;
    const float Wobble = 1.6f;
    const float WobbleSpan = 7;

    /// <summary>The strip between the water and the wild land.</summary>
    const float Shore = 1.6f;

    /// <summary>How far from the water the wall stands.</summary>
    const float Brink = 0.5f;
    const float WallTolerance = 0.25f;

    /// <summary>What can be walked on, but for the islands, water and landmarks.</summary>
    public Region[] Floor = [];

    /// <summary>Wild land within the floor.</summary>
    public Region[] Islands = [];
    public Region[] Water = [];

    /// <summary>The middles of bridges, which cross water from south to north.</summary>
    public Vector2[] Bridges = [];
    public Landmark[] Landmarks = [];

    /// <summary>Solid things that stand on the floor, walled off from it.</summary>
    public Block[] Blocks = [];

    List<Vector2[]>? _outlines;
    Wall[]? _edges;
    Wall[]? _walls;

    public static Vector2 BridgeReach => new(4.5f, 7);

    /// <summary>
    /// How far from a bridge's middle its posts and ropes run along each side, and how far they reach about that line, with room
    /// for a walker's width. The strip is walled off on the banks too, where the posts stand on the floor.
    /// </summary>
    public static Vector2 RailReach => new(0.6f, 6);
    const float RailLine = 4.6f;

    /// <summary>The corners of the box about the floor.</summary>
    public (Vector2 Min, Vector2 Max) Bounds => (
        Floor.Select(region => region.Min).DefaultIfEmpty().Aggregate(Vector2.Min) - new Vector2(Fillet),
        Floor.Select(region => region.Max).DefaultIfEmpty().Aggregate(Vector2.Max) + new Vector2(Fillet));

    /// <summary>The edges of what can be walked on, but for the blocks that stand on it.</summary>
    public IReadOnlyList<Vector2[]> FloorOutlines =>
        _outlines ??= Contours.Trace(at => Survey(at, withBlocks: false).Wall, Bounds.Min, Bounds.Max, WallTolerance);

    /// <summary>The walls along <see cref="FloorOutlines"/>.</summary>
    public IReadOnlyList<Wall> Edges => _edges ??= Wall.Along(FloorOutlines);

    /// <summary>The edges and the blocks' sides.</summary>
    public IReadOnlyList<Wall> Walls => _walls ??= [.. Edges, .. Blocks.SelectMany(block => block.Walls())];

    public Site Survey(Vector2 at) => Survey(at, withBlocks: true);

    Site Survey(Vector2 at, bool withBlocks)
    {
        float wobble = (PlaneNoise.Smooth(at, WobbleSpan, 1) - 0.5f) * Wobble;
        float water = Distance(Water, at, wobble, out _);
        float land = MathF.Max(Distance(Floor, at, wobble, out float trail), -Distance(Islands, at, wobble, out _));
        float wet = Brink - water;
        foreach (Vector2 bridge in Bridges)
        {
            wet = MathF.Min(wet, Region.DistanceToBox(at - bridge, BridgeReach));
        }

        float wall = MathF.Max(land, wet);
        foreach (Vector2 bridge in Bridges)
        {
            Vector2 across = new(MathF.Abs(at.X - bridge.X) - RailLine, at.Y - bridge.Y);
            wall = MathF.Max(wall, -Region.DistanceToBox(across, RailReach));
        }

        foreach (Landmark landmark in Landmarks)
        {
            wall = landmark.Flat ? wall : MathF.Max(wall, landmark.Radius - Vector2.Distance(at, landmark.At));
        }

        foreach (Block block in withBlocks ? Blocks : [])
        {
            wall = MathF.Max(wall, -block.Distance(at));
        }

        float patch = 0.7f * PlaneNoise.Smooth(at, 5.5f, 2) + 0.3f * PlaneNoise.Smooth(at, 2.1f, 3);
        return new Site(wall, MathF.Min(land, water - Shore), water, trail, patch, PlaneNoise.Smooth(at, 11, 4));
    }

    /// <summary>This plan with more blocks stood on its floor.</summary>
    public TerrainPlan With(IEnumerable<Block> blocks) => new()
    {
        Floor = Floor,
        Islands = Islands,
        Water = Water,
        Bridges = Bridges,
        Landmarks = Landmarks,
        Blocks = [.. Blocks, .. blocks],
    };

    /// <summary>The spot just inside the wall that is nearest to a place.</summary>
    internal Vector2 NearestFloor(Vector2 at)
    {
        (Vector2 nearest, float least) = (at, float.MaxValue);
        for (int i = 0; i < Walls.Count; i++)
        {
            Vector2 spot = Region.NearestOnSegment(at, Walls[i].From, Walls[i].To) - Walls[i].Outward * Brink;
            (nearest, least) = Vector2.DistanceSquared(at, spot) is var apart && apart < least ? (spot, apart) : (nearest, least);
        }

        return nearest;
    }

    static float Distance(Region[] regions, Vector2 at, float wobble, out float toLine)
    {
        float nearest = Far;
        toLine = Far;
        foreach (Region region in regions)
        {
            if (region.LeastDistance(at) < MathF.Max(nearest, 0) + Fillet + Wobble)
            {
                float distance = region.Distance(at, out float toOwnLine) + (region.IsBuilt ? 0 : wobble);
                float fillet = region.IsBuilt ? BuiltFillet : Fillet;
                float blend = MathF.Max(1 - MathF.Abs(distance - nearest) / fillet, 0);
                nearest = MathF.Min(nearest, distance) - blend * blend * fillet / 4;
                toLine = MathF.Min(toLine, toOwnLine);
            }
        }

        return nearest;
    }
}
