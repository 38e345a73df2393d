namespace Tarnveil.Tools;

/// <summary>Where the hero can walk in a level: unit cells laid between its solid boxes. Places are x and z.</summary>
public sealed class WalkGrid
{
    /// <summary>The least room between a route and a wall. The hero stops dead at one, and does not slide.</summary>
    const float Clearance = 0.9f;

    /// <summary>The army snags on corners that the hero cuts, so a step this near a wall costs double.</summary>
    const float ElbowRoom = 3;

    /// <summary>Room is not measured beyond this.</summary>
    const float Roomy = 9;

    /// <summary>The grid reaches this far past the level's corner markers.</summary>
    const int Border = 20;

    static readonly (int X, int Y)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    readonly Vector2 _origin;
    readonly int _width;
    readonly int _height;
    readonly float[] _room;
    readonly HashSet<BoxCollider> _known = [];

    /// <param name="level">A built level, or a template's prototype. It needs both corner markers.</param>
    public WalkGrid(SceneObject level)
    {
        Level = level;
        _origin = Corner(Tags.SceneMin) - new Vector2(Border);
        Vector2 size = Corner(Tags.SceneMax) + new Vector2(Border) - _origin;
        (_width, _height) = ((int)size.X + 1, (int)size.Y + 1);
        _room = new float[_width * _height];
        Array.Fill(_room, Roomy);

        // In a prototype, the terrain has not built its boxes.
        foreach (Wall wall in level.Get<Terrain>() is { IsAwake: false } terrain ? terrain.Ground.Walls : [])
        {
            AddObstacle(wall.Centre, wall.Size.XZ, wall.Outward);
        }

        NoteNewWalls();

        Vector2 Corner(string tag) => level.SelfAndDescendants().First(marker => marker.Tag == tag).Position.XZ;
    }

    public SceneObject Level { get; }

    /// <summary>Webs go up while the level is played.</summary>
    public void NoteNewWalls()
    {
        foreach (BoxCollider box in Level.GetAllInChildren<BoxCollider>())
        {
            bool standsUp = box.Owner.TransformPoint(box.Center + box.Size / 2).Y > 0;
            if (box is { Enabled: true, IsTrigger: false } && standsUp && _known.Add(box))
            {
                Block(box, box.Owner.TransformPoint(box.Center).XZ);
            }
        }
    }

    /// <summary>Adds a box as if its middle were at a place.</summary>
    public void Block(BoxCollider box, Vector2 at) => AddObstacle(at, (box.Size * box.Owner.LossyScale).XZ, box.Owner.Forward.XZ);

    /// <summary>About how far the nearest obstacle is.</summary>
    public float RoomAt(Vector2 place) => _room[CellAt(place)];

    /// <summary>The cheapest walk into any of the goals, cell by cell, with that goal's index; null if none can be reached.</summary>
    public (int Goal, List<Vector2> Way)? FindRoute(Vector2 from, IEnumerable<Zone> goals, IEnumerable<Zone> tolled)
    {
        var goalAt = new Dictionary<int, int>();
        foreach ((int index, Zone goal) in goals.Index())
        {
            ForCellsNear(goal.Centre, goal.Radius, cell => goalAt.TryAdd(cell, index));
        }

        (float[] tolls, float[] costs, int[] cameFrom) = (Tolls(tolled), new float[_room.Length], new int[_room.Length]);
        Array.Fill(costs, float.MaxValue);
        int start = CellAt(from);
        var frontier = new PriorityQueue<int, float>([(start, costs[start] = 0)]);
        while (goalAt.Count > 0 && frontier.TryDequeue(out int cell, out float cost))
        {
            if (goalAt.TryGetValue(cell, out int reached))
            {
                return (reached, Retrace(cell));
            }

            if (cost == costs[cell])
            {
                Spread(cell);
            }
        }

        return null;

        void Spread(int cell)
        {
            foreach ((int dx, int dy) in Steps)
            {
                (int x, int y) = (cell % _width + dx, cell / _width + dy);
                int next = y * _width + x;

                // Pressed against a wall, the hero may still step away from it.
                if (x < 0 || x >= _width || y < 0 || y >= _height || (_room[next] < Clearance && _room[next] <= _room[cell]))
                {
                    continue;
                }

                float cost = costs[cell] + tolls[next] * MathF.Sqrt(dx * dx + dy * dy);
                if (cost < costs[next])
                {
                    (costs[next], cameFrom[next]) = (cost, cell);
                    frontier.Enqueue(next, cost);
                }
            }
        }

        List<Vector2> Retrace(int cell)
        {
            List<Vector2> way = [Centre(cell)];
            while (cell != start)
            {
                way.Add(Centre(cell = cameFrom[cell]));
            }

            way.Reverse();
            return way;
        }
    }

    float[] Tolls(IEnumerable<Zone> zones)
    {
        float[] tolls = Array.ConvertAll(_room, room => room < ElbowRoom ? 2f : 1f);
        foreach (Zone zone in zones)
        {
            ForCellsNear(zone.Centre, zone.Radius, cell => tolls[cell] += zone.Toll);
        }

        return tolls;
    }

    void AddObstacle(Vector2 middle, Vector2 size, Vector2 forward) => ForCellsNear(middle, size.Length() / 2 + Roomy, cell =>
    {
        Vector2 offset = Centre(cell) - middle;
        var local = new Vector2(offset.X * forward.Y - offset.Y * forward.X, Vector2.Dot(offset, forward));
        _room[cell] = Math.Clamp(Region.DistanceToBox(local, size / 2), 0, _room[cell]);
    });

    void ForCellsNear(Vector2 centre, float radius, Action<int> visit)
    {
        (int first, int last) = (CellAt(centre - new Vector2(radius)), CellAt(centre + new Vector2(radius)));
        for (int y = first / _width; y <= last / _width; y++)
        {
            for (int x = first % _width; x <= last % _width; x++)
            {
                if (Vector2.Distance(Centre(y * _width + x), centre) <= radius)
                {
                    visit(y * _width + x);
                }
            }
        }
    }

    int CellAt(Vector2 place) =>
        Math.Clamp(Maths.RoundToInt(place.Y - _origin.Y), 0, _height - 1) * _width
        + Math.Clamp(Maths.RoundToInt(place.X - _origin.X), 0, _width - 1);

    Vector2 Centre(int cell) => _origin + new Vector2(cell % _width, cell / _width);

    /// <summary>A circle to reach, or one in which each step costs <paramref name="Toll"/> more; an infinite toll bars it.</summary>
    public readonly record struct Zone(Vector2 Centre, float Radius, float Toll = 0);
}
