using Tarnveil.BattleFramework;

namespace Tarnveil.Tests;

/// <summary>Wherever the hero can press himself against an exit door, the door hears him.</summary>
public sealed class DoorReachTests
{
    /// <summary>How finely the floor round a door is searched, and how far apart the places along its solid parts lie.</summary>
    const float Cell = 0.1f;

    /// <summary>The floor round a door that is searched for places a walker can get to.</summary>
    const float Surround = 8;

    /// <summary>Where the search begins: before the doorway, on the side that faces the way in.</summary>
    const float Approach = 4;

    /// <summary>Rounding in the floor's measures, which tell a walker touching a wall from one standing in it.</summary>
    const float Slack = 1e-3f;

    [Fact]
    public void Every_door_of_the_campaign_answers_from_every_place_beside_it_that_the_hero_can_reach()
    {
        using var game = TestGame.Bare();
        List<string> faults = [];
        int probed = 0, outside = 0;
        foreach (string name in ShippedLevels.Names)
        {
            var level = ShippedLevels.Prototype(name);
            var plan = level.Require<Terrain>().Ground;
            foreach (var door in level.GetAllInChildren<Point>(true).Where(point => point.PointType == PointType.Door))
            {
                var (places, outOfRange) = Probe(plan, door.Owner);
                probed += places;
                outside += outOfRange.Count;
                if (places == 0)
                {
                    faults.Add($"{name}: the door at {door.Owner.Position.XZ} can be reached nowhere beside its solid parts");
                }
                else if (outOfRange.Count > 0)
                {
                    var farthest = outOfRange.MaxBy(at => Vector2.Distance(at, door.Owner.Position.XZ));
                    faults.Add($"{name}: {outOfRange.Count} of {places} places beside the door at {door.Owner.Position.XZ} are out of its range, "
                        + $"the farthest ({farthest.X:0.00}, {farthest.Y:0.00}) at {Vector2.Distance(farthest, door.Owner.Position.XZ):0.00}");
                }
            }
        }

        Assert.True(probed > 0, "no door was probed");
        Assert.True(faults.Count == 0, $"{outside} of {probed} places at {faults.Count} doors:\n{string.Join('\n', faults)}");
    }

    /// <summary>
    /// The places round a door's solid parts where a walker of the hero's size stands pressed against one of them, can get to
    /// from before the doorway, and is farther from the door than it answers.
    /// </summary>
    static (int Places, List<Vector2> OutOfRange) Probe(TerrainPlan plan, SceneObject door)
    {
        var blocks = door.Require<Footing>().Blocks.Select(block => block.Placed(door)).ToArray();
        Vector2 centre = door.Position.XZ;
        var reachable = Reachable(plan, centre - Approach * door.Forward.XZ);
        int places = 0;
        List<Vector2> outOfRange = [];
        foreach (var at in blocks.SelectMany(block => Beside(block, ObjectManager.BodyRadius)))
        {
            bool touches = blocks.Min(block => block.Distance(at)) >= ObjectManager.BodyRadius - Slack;
            if (touches && plan.Survey(at).Wall <= Slack - ObjectManager.BodyRadius && reachable(at))
            {
                places++;
                if (Vector2.Distance(at, centre) > GameDefine.openDoorRange)
                {
                    outOfRange.Add(at);
                }
            }
        }

        return (places, outOfRange);
    }

    /// <summary>The line round a block at a walker's radius from it, in steps of one cell.</summary>
    static IEnumerable<Vector2> Beside(Block block, float radius)
    {
        (float sin, float cos) = MathF.SinCos(block.Turn * Maths.Deg2Rad);
        Vector2 half = block.Size / 2;
        Vector2[] corners = [new(half.X, half.Y), new(-half.X, half.Y), new(-half.X, -half.Y), new(half.X, -half.Y)];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 from = corners[i], to = corners[(i + 1) % corners.Length];
            Vector2 outward = Vector2.Normalize(new Vector2((to - from).Y, -(to - from).X));
            for (float along = 0; along < Vector2.Distance(from, to); along += Cell)
            {
                yield return Place(Vector2.Lerp(from, to, along / Vector2.Distance(from, to)) + outward * radius);
            }

            // Round the corner at its end.
            float start = MathF.Atan2(outward.Y, outward.X);
            for (float turned = 0; turned < MathF.PI / 2; turned += Cell / radius)
            {
                yield return Place(to + radius * new Vector2(MathF.Cos(start + turned), MathF.Sin(start + turned)));
            }
        }

        Vector2 Place(Vector2 local) => block.At + new Vector2(local.X * cos + local.Y * sin, local.Y * cos - local.X * sin);
    }

    /// <summary>Whether a walker can get to a place from a start near the door without leaving the floor round it.</summary>
    static Func<Vector2, bool> Reachable(TerrainPlan plan, Vector2 from)
    {
        float reach = Surround + Approach;
        int side = (int)(2 * reach / Cell) + 1;
        Vector2 origin = from - new Vector2(reach);
        var fits = new bool?[side * side];
        var seen = new bool[side * side];
        int first = (side / 2) * side + side / 2;
        Assert.True(Fits(first % side, first / side), $"a walker cannot stand before the door at {from}");
        seen[first] = true;
        var queue = new Queue<int>([first]);
        while (queue.TryDequeue(out int cell))
        {
            (int x, int y) = (cell % side, cell / side);
            foreach ((int nx, int ny) in (ReadOnlySpan<(int, int)>)[(x - 1, y), (x + 1, y), (x, y - 1), (x, y + 1)])
            {
                if (Fits(nx, ny) && !seen[ny * side + nx])
                {
                    seen[ny * side + nx] = true;
                    queue.Enqueue(ny * side + nx);
                }
            }
        }

        // A place between cells is reached when a cell about it is.
        return at =>
        {
            Vector2 grid = (at - origin) / Cell;
            (int x, int y) = ((int)MathF.Floor(grid.X), (int)MathF.Floor(grid.Y));
            return Seen(x, y) || Seen(x + 1, y) || Seen(x, y + 1) || Seen(x + 1, y + 1);
        };

        bool Inside(int x, int y) => x >= 0 && x < side && y >= 0 && y < side;

        bool Seen(int x, int y) => Inside(x, y) && seen[y * side + x];

        bool Fits(int x, int y) =>
            Inside(x, y) && (fits[y * side + x] ??= plan.Survey(origin + new Vector2(x, y) * Cell).Wall <= -ObjectManager.BodyRadius);
    }
}
