/*
 * Builds solids as shells from profiles of (radius, height) points. Every shape but Rock picks a
 * profile and hands it to Lathe, which turns each point into a ring and joins it to the ring
 * before. Rock jitters its own corners and adds the triangles itself. Shapes given three radii are
 * built at about unit size and then scaled by Stretched.
 */
namespace Tarnveil.Engine;

/// <summary>Shapes made by turning a profile of (radius, height) points about the y axis.</summary>
static class TurnedShapes
{
    /// <summary>Turns a profile that runs from the bottom up. Less than a full turn is centred on +z.</summary>
    public static Shell Lathe(IEnumerable<Vector2> profile, int sides, float arc = 360)
    {
        bool closed = arc >= 360;
        // An arc gets its share of the sides: 16 sides over 90 degrees make 4 steps of 22.5,
        // running from -45 to 45.
        int steps = closed ? sides : Math.Max(2, (int)MathF.Ceiling(sides * arc / 360));
        float step = float.DegreesToRadians(arc) / steps;
        // Half a step, so that a four-sided shape faces forwards with a side rather than an edge.
        float start = closed ? step / 2 : -step * steps / 2;
        var shell = new Shell { IsOpen = !closed };
        Vector3[]? below = null;
        foreach (Vector2 point in profile)
        {
            // An open ring needs a corner at both ends of its arc; a closed one omits the last,
            // which would repeat the first.
            var ring = new Vector3[closed ? steps : steps + 1];
            for (int i = 0; i < ring.Length; i++)
            {
                // A radius below zero is put on the axis, so a ring cannot turn inside out.
                Vector2 around = Outlines.OnCircle(start + i * step) * MathF.Max(point.X, 0);
                ring[i] = new Vector3(around.Y, point.Y, around.X);
            }

            if (below is not null)
            {
                shell.AddBand(below, ring, closed);
            }

            below = ring;
        }

        return shell;
    }

    public static Shell Sphere(Vector3 radii, int sides, float arc) =>
        Stretched(Lathe(Outlines.Arc(Vector2.Zero, 1, -90, 90, sides <= 4 ? 2 : Math.Max(4, sides / 2)), sides, arc), radii);

    /// <summary>
    /// The added point on the axis makes the first band a flat floor under the dome.
    /// </summary>
    public static Shell Dome(Vector3 radii, int sides, float arc) =>
        Stretched(Lathe(Outlines.Arc(Vector2.Zero, 1, 0, 90, Math.Max(2, sides / 4)).Prepend(Vector2.Zero), sides, arc), radii);

    public static Shell Capsule(float radius, float height, int sides)
    {
        // The height includes both caps: height 2 and radius 0.5 put the centres at -0.5 and 0.5.
        // A height under twice the radius leaves a plain sphere, taller than asked.
        var centre = new Vector2(0, MathF.Max(height / 2 - radius, 0));
        int steps = Math.Max(2, sides / 4);
        return Lathe([.. Outlines.Arc(-centre, radius, -90, 0, steps), .. Outlines.Arc(centre, radius, 0, 90, steps)], sides);
    }

    public static Shell Torus(float radius, float thickness, int sides, float arc, Detail detail)
    {
        Shell shell = Lathe(Outlines.Arc(new Vector2(radius, 0), thickness, -180, 180, detail.Sides(thickness, least: 4)), sides, arc);
        shell.CreaseAngle = 100;
        // Lathe marks a partial arc as open; this overrides it for every arc.
        shell.IsOpen = false;
        return shell;
    }

    /// <summary>A cylinder or cone standing on the origin.</summary>
    public static Shell Cylinder(float bottom, float top, float height, float round, int sides, float arc, Detail detail)
    {
        // At most half the height, so that the two rounded rims cannot overlap.
        round = MathF.Min(round, height / 2);
        return Lathe([Vector2.Zero, .. Rim(bottom, 0, 1, -90), .. Rim(top, height, -1, 0), new Vector2(0, height)], sides, arc);

        // Gives one rim, rounded or a single sharp corner. The arc's centre lies one edge in from
        // the side and from the end: radius 1 and round 0.2 at the bottom put it at (0.8, 0.2).
        IEnumerable<Vector2> Rim(float radius, float y, float inwards, float from)
        {
            float edge = MathF.Min(round, radius);
            int steps = detail.EdgeSteps(edge);
            return steps == 0 ? [new(radius, y)] : Outlines.Arc(new(radius - edge, y + inwards * edge), edge, from, from + 90, steps);
        }
    }

    public static Shell Crystal(float radius, float height, int sides)
    {
        // With radius 1, height 4 puts the shoulder at 2.5; height 2 would give 0.5, so the 45%
        // floor lifts it to 0.9.
        float shoulder = MathF.Max(height - radius * 1.5f, height * 0.45f);
        Shell shell = Lathe([Vector2.Zero, new(radius * 0.65f, 0), new(radius, shoulder), new(0, height)], sides);
        shell.CreaseAngle = 0;
        return shell;
    }

    /// <summary>A faceted lump; every seed gives another.</summary>
    public static Shell Rock(Vector3 radii, int sides, int seed)
    {
        var random = new RandomSource(seed);
        var shell = new Shell { CreaseAngle = 0 };
        Vector2[] profile = [new(0, -0.9f), new(0.8f, -0.65f), new(1.03f, -0.05f), new(0.88f, 0.52f), new(0.48f, 0.88f), new(0, 0.95f)];
        // Each ring is stored as an array because Corner draws new random numbers whenever it
        // runs; triangles that share a corner must read the same point. Each level is turned half
        // a side further than the one below.
        Vector3[][] rings =
            [.. profile.Select((point, level) => Enumerable.Range(0, sides).Select(i => Corner(point, i + level / 2f)).ToArray())];
        for (int level = 0; level < rings.Length - 1; level++)
        {
            for (int i = 0; i < sides; i++)
            {
                int next = (i + 1) % sides;
                shell.AddTriangle(rings[level][i], rings[level][next], rings[level + 1][i]);
                shell.AddTriangle(rings[level][next], rings[level + 1][next], rings[level + 1][i]);
            }
        }

        return Stretched(shell, radii);

        Vector3 Corner(Vector2 point, float place)
        {
            // Neighbours stay at least 0.56 of a side apart, so they cannot swap places. Radius 0
            // cancels the jitter in position, closing both ends to a point. The order of the draws
            // decides what a seed looks like.
            Vector2 around = Outlines.OnCircle((place + Jitter(0.22f)) * MathF.Tau / sides) * point.X * (1 + Jitter(0.14f));
            return new Vector3(around.Y, point.Y + Jitter(0.14f) * point.X, around.X);
        }

        float Jitter(float amount) => random.Range(-amount, amount);
    }

    static Shell Stretched(Shell shell, Vector3 scale)
    {
        shell.Deform(point => point * scale);
        return shell;
    }
}
