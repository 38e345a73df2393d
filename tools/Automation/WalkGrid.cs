namespace Tarnveil.Tools;

/// <summary>Where the hero can walk in a level, and by which route. It is a snapshot: make a new one when a web has gone up.</summary>
public sealed class WalkGrid
{
    /// <summary>The least room between a route and a wall. The hero stops dead at one, and does not slide.</summary>
    public const float Margin = 1.2f;

    /// <summary>Routes keep this far from walls where they can.</summary>
    const float Comfort = 3;

    /// <summary>Room is not measured beyond this.</summary>
    const float Roomy = 12;

    static readonly (int X, int Z)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    readonly Vector2 _origin;
    readonly float[,] _room;

    /// <param name="level">A built level or a template's prototype. Its terrain and its active solid boxes are the obstacles.</param>
    public WalkGrid(SceneObject level)
    {
        TerrainPlan plan = level.GetInChildren<Terrain>(includeInactive: true)?.Plan
            ?? throw new ArgumentException($"'{level.Name}' has no terrain.", nameof(level));
        _origin = Vector2.Round(plan.Bounds.Min);
        Vector2 size = plan.Bounds.Max - _origin;
        _room = new float[(int)size.X + 1, (int)size.Y + 1];
        foreach (var cell in CellsNear(_origin + size / 2, size.Length()))
        {
            _room[cell.X, cell.Z] = plan.Survey(PlaceOf(cell).XZ).Wall < 0 ? Roomy : 0;
        }

        foreach (Wall wall in plan.Walls)
        {
            AddObstacle(wall.Centre, wall.Size.XZ, wall.Heading);
        }

        // A terrain's own boxes are its ground and the walls above.
        foreach (BoxCollider box in level.GetAllInChildren<BoxCollider>().Where(box => box.Owner.Parent?.Name != Terrain.CollidersName))
        {
            if (box is { Enabled: true, IsTrigger: false })
            {
                Block(box, box.Owner.TransformPoint(box.Center));
            }
        }
    }

    /// <summary>Adds a box as if its middle were at a place.</summary>
    public void Block(BoxCollider box, Vector3 at) => AddObstacle(at.XZ, (box.Size * box.Owner.LossyScale).XZ, box.Owner.EulerAngles.Y);

    /// <summary>About how far the nearest obstacle is; 0 off the floor.</summary>
    public float RoomAt(Vector3 place) => Room(CellOf(place));

    /// <summary>Whether a straight walk keeps <paramref name="margin"/> from every obstacle.</summary>
    public bool IsClear(Vector3 from, Vector3 to, float margin = Margin) => Along(from, to).All(place => RoomAt(place) >= margin);

    /// <summary>The corners of a route that ends within <paramref name="reach"/> of a place, or null when there is none.</summary>
    /// <param name="toll">What a step at a place costs on top of its length, such as near a trap; infinity forbids it.</param>
    public List<Vector3>? FindRoute(Vector3 from, Vector3 to, float reach = 1.5f, Func<Vector3, float>? toll = null)
    {
        var start = CellOf(from);
        var best = new Dictionary<(int X, int Z), (float Cost, (int, int) From)> { [start] = (0, start) };
        var open = new PriorityQueue<(int X, int Z), float>([(start, 0)]);
        while (open.TryDequeue(out var cell, out _))
        {
            if (Left(cell) <= reach)
            {
                var steps = new List<Vector3> { PlaceOf(cell) };
                for (; cell != start; cell = best[cell].From)
                {
                    steps.Add(PlaceOf(best[cell].From));
                }

                steps.Reverse();
                return Straighten(steps, toll);
            }

            foreach (var (x, z) in Neighbours)
            {
                var next = (cell.X + x, cell.Z + z);
                float room = Room(next);
                // Someone already too near a wall may still step away from it.
                if (room < Margin && room <= Room(cell))
                {
                    continue;
                }

                float cost = best[cell].Cost + float.Hypot(x, z) + MathF.Max(Comfort - room, 0) + (toll?.Invoke(PlaceOf(next)) ?? 0);
                if (cost < (best.TryGetValue(next, out var known) ? known.Cost : float.PositiveInfinity))
                {
                    best[next] = (cost, cell);
                    open.Enqueue(next, cost + Left(next));
                }
            }
        }

        return null;

        float Left((int, int) cell) => Vector2.Distance(PlaceOf(cell).XZ, to.XZ);
    }

    static IEnumerable<Vector3> Along(Vector3 from, Vector3 to)
    {
        int steps = Maths.CeilToInt(Vector3.Distance(from, to) * 2) + 1;
        return Enumerable.Range(0, steps + 1).Select(step => Vector3.Lerp(from, to, (float)step / steps));
    }

    /// <summary>Leaves out the steps that a straight walk can skip without nearing a wall or paying a toll.</summary>
    List<Vector3> Straighten(List<Vector3> steps, Func<Vector3, float>? toll)
    {
        var corners = new List<Vector3>();
        Vector3 last = steps[0];
        for (int i = 1; i < steps.Count - 1; i++)
        {
            if (!IsClear(last, steps[i + 1], (Margin + Comfort) / 2) || (toll is not null && Along(last, steps[i + 1]).Any(at => toll(at) > 0)))
            {
                corners.Add(last = steps[i]);
            }
        }

        return [.. corners, steps[^1]];
    }

    void AddObstacle(Vector2 centre, Vector2 size, float heading)
    {
        Quaternion intoBox = Quaternion.Euler(0, -heading, 0);
        foreach (var cell in CellsNear(centre, size.Length() / 2 + Roomy))
        {
            Vector3 local = intoBox * (PlaceOf(cell) - new Vector3(centre.X, 0, centre.Y));
            _room[cell.X, cell.Z] = Math.Clamp(Region.DistanceToBox(local.XZ, size / 2), 0, _room[cell.X, cell.Z]);
        }
    }

    IEnumerable<(int X, int Z)> CellsNear(Vector2 centre, float reach)
    {
        Vector2 min = Vector2.Max(centre - _origin - new Vector2(reach), Vector2.Zero), max = centre - _origin + new Vector2(reach);
        for (int x = (int)min.X; x < _room.GetLength(0) && x <= max.X; x++)
        {
            for (int z = (int)min.Y; z < _room.GetLength(1) && z <= max.Y; z++)
            {
                yield return (x, z);
            }
        }
    }

    float Room((int X, int Z) cell) =>
        (uint)cell.X < _room.GetLength(0) && (uint)cell.Z < _room.GetLength(1) ? _room[cell.X, cell.Z] : 0;

    (int X, int Z) CellOf(Vector3 place) => (Maths.RoundToInt(place.X - _origin.X), Maths.RoundToInt(place.Z - _origin.Y));

    Vector3 PlaceOf((int X, int Z) cell) => new(_origin.X + cell.X, 0, _origin.Y + cell.Z);
}
