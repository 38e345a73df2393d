namespace Tarnveil.Engine;

/// <summary>Plane geometry for hand-written outlines and curves.</summary>
static class Outlines
{
    /// <summary>A curve through the points. A point written twice stays a sharp corner.</summary>
    public static Vector4[] Spline(Vector4[] points, bool closed, Detail detail)
    {
        var curve = new List<Vector4>();
        int count = points.Length;
        for (int i = 0; i < (closed ? count : count - 1); i++)
        {
            Vector4 a = At(i - 1), b = At(i), c = At(i + 1), d = At(i + 2);
            int steps = b == c ? 0 : detail.CurveSteps((c - b).Length());
            for (int step = 0; step < steps; step++)
            {
                float t = (float)step / steps;
                curve.Add(b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }

        return closed ? [.. curve] : [.. curve, points[^1]];

        Vector4 At(int i) => points[closed ? (i + count) % count : Math.Clamp(i, 0, count - 1)];
    }

    /// <summary>The outline running anticlockwise, without repeated points.</summary>
    public static Vector2[] Tidy(Vector2[] outline)
    {
        Vector2[] points = [.. outline.Where((point, i) => Vector2.DistanceSquared(point, outline[(i + 1) % outline.Length]) > 1e-10f)];
        float area = points.Select((point, i) => Cross(point, points[(i + 1) % points.Length])).Sum();
        if (area < 0)
        {
            Array.Reverse(points);
        }

        return points;
    }

    /// <summary>For each corner of an anticlockwise outline, the move that shifts both its edges inwards by one unit.</summary>
    public static Vector2[] Insets(Vector2[] outline)
    {
        return [.. outline.Select((point, i) =>
        {
            Vector2 before = Inward(outline[(i + outline.Length - 1) % outline.Length], point);
            Vector2 after = Inward(point, outline[(i + 1) % outline.Length]);
            // Limited, or a needle-sharp tip would shoot through the far side.
            return (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.35f);
        })];

        static Vector2 Inward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
    }

    /// <summary>Fills an anticlockwise outline, concave or not, by cutting off its shortest ears first.</summary>
    public static List<(int A, int B, int C)> Fill(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        var triangles = new List<(int, int, int)>();
        while (left.Count > 2)
        {
            int best = 0;
            float shortest = float.MaxValue;
            for (int i = 0; i < left.Count; i++)
            {
                var (a, b, c) = Corner(i);
                float span = Vector2.DistanceSquared(outline[a], outline[c]);
                if (span < shortest && IsEar(outline[a], outline[b], outline[c]))
                {
                    (best, shortest) = (i, span);
                }
            }

            triangles.Add(Corner(best));
            left.RemoveAt(best);
        }

        return triangles;

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(Vector2 a, Vector2 b, Vector2 c) => Cross(b - a, c - b) >= 0 && !left.Exists(other =>
            outline[other] is var p && p != a && p != b && p != c
            && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
    }

    public static Vector2 OnCircle(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>Points along a circle, both ends included; angles in degrees.</summary>
    public static IEnumerable<Vector2> Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => centre + radius * OnCircle(float.DegreesToRadians(float.Lerp(from, to, (float)step / Math.Max(steps, 1)))));

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
