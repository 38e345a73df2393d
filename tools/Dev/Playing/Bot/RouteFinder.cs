/*
 * Searches outwards from the hero, cheapest cell first, until it takes a cell that lies within
 * some errand's reach. The constructor lays the grid between the level's corner markers, and each
 * call of Nearest first adds walls that have appeared since the last one. Wall distances persist
 * in toWall between calls, while tolls, costs and goals are built afresh. Cells are numbered row
 * by row, and CellAt and Centre convert between those numbers and places on the ground.
 */
namespace Tarnveil.Tools;

/// <summary>Finds the cheapest walk over a level, on a grid of unit cells laid between its solid boxes.</summary>
sealed class RouteFinder
{
    const float Clearance = 0.9f;

    /// <summary>The army snags on corners that the hero cuts, so a step this near a wall costs double.</summary>
    const float ElbowRoom = 3;

    /// <summary>The grid reaches this far past the level's corner markers.</summary>
    const int Border = 20;

    static readonly (int X, int Y)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    readonly Vector2 origin;
    readonly int width;
    readonly int height;
    /// <summary>
    /// Distance from each cell's centre to the nearest known wall, capped at ElbowRoom; it only
    /// ever shrinks.
    /// </summary>
    readonly float[] toWall;
    readonly HashSet<BoxCollider> known = [];

    public RouteFinder(SceneObject level)
    {
        Level = level;
        origin = Corner(Tags.SceneMin) - new Vector2(Border);
        // Both ends get a cell: markers 20 apart make a size of 60, and so 61 cells.
        var size = Corner(Tags.SceneMax) + new Vector2(Border) - origin;
        (width, height) = ((int)size.X + 1, (int)size.Y + 1);
        toWall = new float[width * height];
        Array.Fill(toWall, ElbowRoom);

        // Throws if the level has no marker with the tag.
        Vector2 Corner(string tag) => Errand.OnGround(level.SelfAndDescendants().First(marker => marker.Tag == tag).Position);
    }

    public SceneObject Level { get; }

    /// <summary>The errand that is cheapest to reach and the way there, or null if none can be reached.</summary>
    public (Errand Errand, List<Vector2> Way)? Nearest(Vector2 from, List<Errand> errands, List<Zone> zones)
    {
        NoteNewWalls();
        var (goals, tolls, costs, cameFrom) = (new Dictionary<int, Errand>(), Tolls(zones), new float[toWall.Length], new int[toWall.Length]);
        foreach (var errand in errands)
        {
            // Where errands overlap, the earlier in the list keeps the cell.
            ForCellsNear(errand.Place, errand.Reach, cell => goals.TryAdd(cell, errand));
        }

        Array.Fill(costs, float.MaxValue);
        var start = CellAt(from);
        var frontier = new PriorityQueue<int, float>([(start, costs[start] = 0)]);
        while (goals.Count > 0 && frontier.TryDequeue(out var cell, out var cost))
        {
            // Each step costs something, so the first goal to leave the queue is the cheapest.
            // Testing on arrival in the queue instead could return a dearer one.
            if (goals.TryGetValue(cell, out var reached))
            {
                return (reached, Retrace(cell));
            }

            // A cell is queued again whenever a cheaper way to it turns up; its older entries no
            // longer match and are skipped.
            if (cost == costs[cell])
            {
                Spread(cell);
            }
        }

        return null;

        void Spread(int cell)
        {
            foreach (var (dx, dy) in Steps)
            {
                var (x, y) = (cell % width + dx, cell / width + dy);
                // Off the side of the grid this number belongs to another row or to none, so the
                // bounds are tested before it is used as an index.
                var next = y * width + x;

                // Pressed against a wall, the hero may still step away from it.
                if (x < 0 || x >= width || y < 0 || y >= height || (toWall[next] < Clearance && toWall[next] <= toWall[cell]))
                {
                    continue;
                }

                // The cell entered sets the price: a diagonal step into an open cell costs 1.41,
                // beside a wall 2.83.
                var cost = costs[cell] + tolls[next] * MathF.Sqrt(dx * dx + dy * dy);
                if (cost < costs[next])
                {
                    (costs[next], cameFrom[next]) = (cost, cell);
                    frontier.Enqueue(next, cost);
                }
            }
        }

        List<Vector2> Retrace(int cell)
        {
            // Starts at the goal and follows cameFrom back; a start that is already a goal gives a
            // single point.
            List<Vector2> way = [Centre(cell)];
            while (cell != start)
            {
                way.Add(Centre(cell = cameFrom[cell]));
            }

            way.Reverse();
            return way;
        }
    }

    float[] Tolls(List<Zone> zones)
    {
        var tolls = Array.ConvertAll(toWall, distance => distance < ElbowRoom ? 2f : 1f);
        foreach (var zone in zones)
        {
            // Tolls of overlapping zones add up.
            ForCellsNear(zone.Centre, zone.Radius, cell => tolls[cell] += zone.Toll);
        }

        return tolls;
    }

    /// <summary>Webs go up while the level is played.</summary>
    void NoteNewWalls()
    {
        foreach (var box in Level.GetAllInChildren<BoxCollider>())
        {
            var (centre, half) = (box.Owner.TransformPoint(box.Center), box.Size * box.Owner.LossyScale / 2);
            // The box is noted as known last, so one that is disabled or a trigger now is still
            // measured if it turns solid later.
            if (box is { Enabled: true, IsTrigger: false } && centre.Y + half.Y > 0 && known.Add(box))
            {
                var (middle, reach) = (Errand.OnGround(centre), Errand.OnGround(half));
                var (across, along) = (Errand.OnGround(box.Owner.Right), Errand.OnGround(box.Owner.Forward));
                // Half the box's diagonal plus ElbowRoom takes in each cell whose distance the box
                // could lower.
                ForCellsNear(middle, reach.Length() + ElbowRoom, cell =>
                {
                    var offset = Centre(cell) - middle;
                    // Measured along the box's own axes, so turned boxes work too. With a reach of
                    // (2, 1), an offset of (2.6, 1.8) leaves (0.6, 0.8), a distance of 1; inside
                    // the box both parts are negative and give 0.
                    var beyond = Vector2.Abs(new Vector2(Vector2.Dot(offset, across), Vector2.Dot(offset, along))) - reach;
                    toWall[cell] = Math.Min(toWall[cell], Vector2.Max(beyond, Vector2.Zero).Length());
                });
            }
        }
    }

    void ForCellsNear(Vector2 centre, float radius, Action<int> visit)
    {
        // The corners are clamped to the grid, so a circle beyond its edge still yields edge
        // cells, which the distance test below rejects.
        var (first, last) = (CellAt(centre - new Vector2(radius)), CellAt(centre + new Vector2(radius)));
        for (var y = first / width; y <= last / width; y++)
        {
            for (var x = first % width; x <= last % width; x++)
            {
                if (Vector2.Distance(Centre(y * width + x), centre) <= radius)
                {
                    visit(y * width + x);
                }
            }
        }
    }

    /// <summary>
    /// Places outside the grid fall to its nearest edge cell. With a width of 61, a place (3.2,
    /// 2.4) from the origin is cell 2 * 61 + 3 = 125.
    /// </summary>
    int CellAt(Vector2 place) =>
        Math.Clamp(Maths.RoundToInt(place.Y - origin.Y), 0, height - 1) * width + Math.Clamp(Maths.RoundToInt(place.X - origin.X), 0, width - 1);

    Vector2 Centre(int cell) => origin + new Vector2(cell % width, cell / width);

    /// <summary>A circle in which each step costs <paramref name="Toll"/> more.</summary>
    public readonly record struct Zone(Vector2 Centre, float Radius, float Toll);
}
