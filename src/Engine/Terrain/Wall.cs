namespace Tarnveil.Engine;

/// <summary>
/// A straight stretch of a floor's outline, with the floor on its left. Its box stands just outside it: it reaches a little past
/// an end where the outline turns into the floor, so that no ray slips between it and its neighbour in the nook, and it is
/// shallower where the land behind it is too thin for the whole of it.
/// </summary>
public readonly record struct Wall(Vector2 From, Vector2 To)
{
    /// <summary>How far a box reaches out from the floor where the land behind it allows.</summary>
    public const float Thickness = 1.5f;
    public const float Bottom = -0.5f;
    public const float Top = 2;

    /// <summary>
    /// How far a box reaches past an end in a nook. Where the outline turns away from the floor instead, a box that reached on
    /// would stand out past its neighbour into the floor, a notch in which a body sliding along the wall catches.
    /// </summary>
    const float Overlap = 0.05f;

    /// <summary>An outline that only touches a box's side or end, as its neighbours do, does not cut into it.</summary>
    const float Touch = 0.01f;

    /// <summary>
    /// How far a box stays back from the floor on the far side of thin land: further than a body there reaches into its own wall
    /// in a step, so that it does not catch on the box's far corner.
    /// </summary>
    const float Clearance = 0.5f;

    const float LeastDepth = 0.05f;

    /// <summary>How far the box reaches past <see cref="From"/> and past <see cref="To"/>.</summary>
    public float ReachBack { get; init; }

    public float ReachOn { get; init; }

    /// <summary>How far the box reaches out from the floor: all of <see cref="Thickness"/>, unless floor lies close behind it.</summary>
    public float Depth { get; init; } = Thickness;

    public float Length => Vector2.Distance(From, To);

    public Vector2 Direction => (To - From) / Length;

    public Vector2 Outward => new(Direction.Y, -Direction.X);

    /// <summary>The turn, in degrees, that points an object's z axis out of the floor.</summary>
    public float Heading => MathF.Atan2(Outward.X, Outward.Y) * Maths.Rad2Deg;

    public Vector2 Centre => (From + To + Outward * Depth) / 2 + Direction * ((ReachOn - ReachBack) / 2);

    public Vector3 Size => new(Length + ReachBack + ReachOn, Top - Bottom, Depth);

    /// <summary>The walls along closed outlines, their boxes fitted to the land between them.</summary>
    public static Wall[] Along(IEnumerable<Vector2[]> outlines)
    {
        Wall[] walls = [.. outlines.SelectMany(Around)];
        return Array.ConvertAll(walls, wall => wall with { Depth = DepthClearOf(wall, walls) });
    }

    static IEnumerable<Wall> Around(Vector2[] outline)
    {
        int count = outline.Length;
        for (int i = 0; i < count; i++)
        {
            Vector2 from = outline[i], to = outline[(i + 1) % count];
            yield return new Wall(from, to)
            {
                ReachBack = TurnsIn(outline[(i + count - 1) % count], from, to) ? Overlap : 0,
                ReachOn = TurnsIn(from, to, outline[(i + 2) % count]) ? Overlap : 0,
            };
        }
    }

    /// <summary>Whether the outline turns left at <paramref name="corner"/>, into the floor on its left.</summary>
    static bool TurnsIn(Vector2 before, Vector2 corner, Vector2 after)
    {
        Vector2 into = corner - before, on = after - corner;
        return into.X * on.Y - into.Y * on.X > 0;
    }

    /// <summary>The depth at which the first other stretch of outline, and so the floor beyond it, comes into the box.</summary>
    static float DepthClearOf(Wall wall, Wall[] walls)
    {
        (Vector2 min, Vector2 max) = (new(-wall.ReachBack + Touch, Touch), new(wall.Length + wall.ReachOn - Touch, Thickness + Clearance));
        float depth = Thickness + Clearance;
        foreach (Wall other in walls)
        {
            if (Vector2.Distance(other.From, wall.From) - other.Length < wall.Length + 2 * (Thickness + Clearance)
                && Clip(wall.Local(other.From), wall.Local(other.To), min, max) is var (a, b))
            {
                depth = MathF.Min(depth, MathF.Min(a.Y, b.Y));
            }
        }

        return Math.Clamp(depth - Clearance, LeastDepth, Thickness);
    }

    /// <summary>A point in the wall's own terms: how far along it from <see cref="From"/>, and how far out from the floor.</summary>
    Vector2 Local(Vector2 point) => new(Vector2.Dot(point - From, Direction), Vector2.Dot(point - From, Outward));

    /// <summary>The part of a segment inside a box, if there is one.</summary>
    static (Vector2, Vector2)? Clip(Vector2 a, Vector2 b, Vector2 min, Vector2 max)
    {
        (float enter, float leave) = (0, 1);
        Vector2 run = b - a;
        for (int axis = 0; axis < 2; axis++)
        {
            if (MathF.Abs(run[axis]) < 1e-6f)
            {
                if (a[axis] <= min[axis] || a[axis] >= max[axis])
                {
                    return null;
                }

                continue;
            }

            float near = (min[axis] - a[axis]) / run[axis], far = (max[axis] - a[axis]) / run[axis];
            (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
        }

        return enter < leave ? (a + run * enter, a + run * leave) : null;
    }
}
