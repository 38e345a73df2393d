/*
 * Builds shells from bands of quads between neighbouring rings whose points keep the same order.
 * Box, Extrude and a Slab with height go through Sweep, which stacks an anticlockwise outline
 * along z and leaves both ends open for its caller to close. Path and Tube follow a line instead,
 * taking its direction from Heading. Shell welds points by position, so bands and caps join
 * without sharing indices.
 */
namespace Tarnveil.Engine;

/// <summary>Shapes made by sweeping an outline along a line.</summary>
static class SweptShapes
{
    public static Shell Box(Vector3 size, float round, Detail detail)
    {
        Vector3 half = size / 2;
        round = MathF.Min(round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        int steps = detail.EdgeSteps(round);
        round = steps == 0 ? 0 : round;
        Vector2[] signs = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        var inner = new Vector2(half.X - round, half.Y - round);
        Vector2[] directions = [.. signs.SelectMany((_, i) => Outlines.Arc(Vector2.Zero, 1, i * 90, i * 90 + 90, steps))];
        // With half sizes of 1 and round 0.25, the first corner runs from (1, 0.75) to (0.75, 1).
        // The insets bring all its points to (0.75, 0.75) in the end rings, so four points are
        // enough for a cap.
        Vector2[] outline = [.. directions.Select((direction, i) => signs[i / (steps + 1)] * inner + direction * round)];
        Shell shell = Sweep(outline, Array.ConvertAll(directions, direction => -direction), size.Z, round, steps, out _);
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            // Mirroring x for the back cap reverses its winding, so that it looks along -z.
            Vector3[] cap = Array.ConvertAll(signs, sign => new Vector3(sign.X * inner.X * side, sign.Y * inner.Y, half.Z * side));
            shell.AddQuad(cap[0], cap[1], cap[2], cap[3]);
        }

        return shell;
    }

    /// <summary>An outline in the xy plane, given depth along z.</summary>
    public static Shell Extrude(Vector2[] outline, float depth, float round, Detail detail)
    {
        // Insets cannot normalise the zero-length edge between repeated points, and Fill needs the
        // anticlockwise order.
        outline = Outlines.Tidy(outline);
        round = MathF.Min(round, depth / 2);
        Shell shell = Sweep(outline, Outlines.Insets(outline), depth, round, detail.EdgeSteps(round), out Vector3[][] rings);
        foreach (var (a, b, c) in Outlines.Fill(outline))
        {
            // Rings keep the outline's order, so Fill's indices fit them too.
            shell.AddTriangle(rings[^1][a], rings[^1][b], rings[^1][c]);
            shell.AddTriangle(rings[0][c], rings[0][b], rings[0][a]);
        }

        return shell;
    }

    /// <summary>An outline of (x, z) points lying on the ground; with no height, a single sheet.</summary>
    public static Shell Slab(Vector2[] outline, float height, float round, Detail detail)
    {
        // Negated here and again in the move below, which is thus a rotation and not a mirroring:
        // the faces keep their outward side.
        Vector2[] flipped = Outlines.Tidy(Array.ConvertAll(outline, point => new Vector2(point.X, -point.Y)));
        Shell shell = height > 0 ? Extrude(flipped, height, round, detail) : new Shell();
        if (height <= 0)
        {
            Outlines.Fill(flipped).ForEach(t => shell.AddTriangle(new(flipped[t.A], 0), new(flipped[t.B], 0), new(flipped[t.C], 0)));
        }

        // Comes last, because Deform moves the points but not the keys they were welded by.
        shell.Deform(point => new Vector3(point.X, point.Z + height / 2, -point.Y));
        return shell;
    }

    /// <summary>A strip on the ground along (x, 0, z, half width) points, with round ends.</summary>
    public static Shell Path(Vector4[] points)
    {
        const int EndSteps = 8;
        var shell = new Shell();
        Vector3[] across = [.. points.Select((point, i) => Vector3.Cross(Vector3.UnitY, Heading(points, i)) * point.W)];
        shell.AddBand(Edge(-1), Edge(1), closed: false);
        AddEnd(points[0].AsVector3(), across[0]);
        AddEnd(points[^1].AsVector3(), -across[^1]);
        return shell;

        Vector3[] Edge(float side) => [.. points.Select((point, i) => point.AsVector3() + across[i] * side)];

        void AddEnd(Vector3 centre, Vector3 from)
        {
            Vector3[] rim = [.. Enumerable.Range(0, EndSteps + 1)
                .Select(i => centre + Vector3.Transform(from, Matrix4x4.CreateRotationY(MathF.PI * i / EndSteps)))];
            shell.AddBand(rim, Array.ConvertAll(rim, _ => centre), closed: false);
        }
    }

    /// <summary>A hose along (x, y, z, radius) points, with rounded ends.</summary>
    public static Shell Tube(Vector4[] points, int sides)
    {
        var shell = new Shell { CreaseAngle = 100 };
        Vector3 first = Heading(points, 0);
        // An axis nearly parallel to the heading would leave almost nothing after the projection
        // below.
        Vector3 side = MathF.Abs(first.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
        int endSteps = Math.Max(1, sides / 4);
        Vector3[]? previous = null;
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 heading = Heading(points, i);
            // Carrying the last ring's side vector along keeps the tube from twisting.
            side = Vector3.Normalize(side - heading * Vector3.Dot(side, heading));
            // Only the end points get extra rings. With 8 sides endSteps is 2, so the first point
            // has rings at -90, -45 and 0 degrees, growing from a tip to the full radius.
            for (int step = i == 0 ? -endSteps : 0; step <= (i == points.Length - 1 ? endSteps : 0); step++)
            {
                Vector2 end = Outlines.OnCircle(MathF.PI / 2 * step / endSteps) * MathF.Max(points[i].W, 0);
                Vector3[] ring = Ring(points[i].AsVector3() + heading * end.Y, side * end.X, Vector3.Cross(heading, side) * end.X, sides);
                shell.AddBand(previous ?? [], ring);
                previous = ring;
            }
        }

        return shell;
    }

    static Vector3[] Ring(Vector3 centre, Vector3 x, Vector3 y, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => Outlines.OnCircle(MathF.Tau * i / sides)).Select(at => centre + x * at.X + y * at.Y)];

    /// <summary>
    /// Runs from the point before to the point after, or from the end point itself at an end. The
    /// two must differ in place, or the result is NaN.
    /// </summary>
    static Vector3 Heading(Vector4[] points, int i) =>
        Vector3.Normalize((points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]).AsVector3());

    static Shell Sweep(Vector2[] outline, Vector2[] insets, float depth, float round, int steps, out Vector3[][] rings)
    {
        // With no steps each arc gives only its starting point, so a radius left in would inset
        // one end and shorten the other.
        round = steps == 0 ? 0 : round;
        var centre = new Vector2(-round, depth / 2 - round);
        Vector2[] profile =
            [.. Outlines.Arc(centre with { Y = -centre.Y }, round, -90, 0, steps), .. Outlines.Arc(centre, round, 0, 90, steps)];
        // X is 0 on the sides and -round at both ends, so the end rings are shifted inwards by the
        // full radius.
        rings = [.. profile.Select(at => outline.Select((point, i) => new Vector3(point - insets[i] * at.X, at.Y)).ToArray())];
        // A rounding of one step meets its neighbours at 45 degrees and is shaded smooth, while a
        // square edge stays hard.
        var shell = new Shell { CreaseAngle = 50 };
        for (int i = 1; i < rings.Length; i++)
        {
            shell.AddBand(rings[i - 1], rings[i]);
        }

        return shell;
    }
}
