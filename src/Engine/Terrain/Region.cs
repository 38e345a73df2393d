namespace Tarnveil.Engine;

/// <summary>One shape of a terrain's plan, in x and z: a round, a square, a winding way or a straight road.</summary>
public sealed class Region : IAuthoredValue<Region>
{
    const float DefaultWidth = 10;
    const float CornerRadius = 1.5f;

    static readonly Detail Bends = new(PixelsPerUnit: 10, TolerancePixels: 1);
    static readonly string[] Keys = ["round", "square", "way", "road", "width"];

    Vector2 _centre;
    Vector2 _reach;
    float _halfWidth;

    /// <summary>The middle line of a way or road; empty for the other shapes.</summary>
    public Vector2[] Line { get; private init; } = [];

    /// <summary>Built shapes keep their straight sides, where grown ones wobble.</summary>
    public bool IsBuilt { get; private init; }

    public Vector2 Min => _centre - _reach;

    public Vector2 Max => _centre + _reach;

    public static Region Read(DataNode node)
    {
        if (node.Entries.Keys.Except(Keys).FirstOrDefault() is { } unknown)
        {
            throw node.Error($"'{unknown}' is not one of {string.Join(", ", Keys)}");
        }

        if ((node["round"] ?? node["square"]) is { } spot)
        {
            float[] numbers = spot.Floats(spot.Items.Count == 3 ? 3 : 4);
            return new Region { IsBuilt = node["square"] is not null, _centre = new(numbers), _reach = new(numbers[2], numbers[^1]) };
        }

        Vector2[] line = (node["way"] ?? node["road"])?.As<Vector2[]>() is { Length: > 1 } points
            ? points
            : throw node.Error("expected a round, a square, or a way or road through two or more points");
        bool isBuilt = node["road"] is not null;
        if (!isBuilt)
        {
            Vector4[] curve = Outlines.Spline([.. line.Select(point => point.AsVector4())], closed: false, Bends);
            line = [.. curve.Select(point => point.AsVector2())];
        }

        Vector2 min = line.Aggregate(Vector2.Min), max = line.Aggregate(Vector2.Max);
        float halfWidth = (node["width"]?.Float() ?? DefaultWidth) / 2;
        return new Region
        {
            Line = line,
            IsBuilt = isBuilt,
            _centre = (min + max) / 2,
            _reach = (max - min) / 2 + new Vector2(halfWidth),
            _halfWidth = halfWidth,
        };
    }

    /// <summary>The distance from a point to a box about the origin; negative inside.</summary>
    public static float DistanceToBox(Vector2 point, Vector2 halfSize)
    {
        Vector2 beyond = Vector2.Abs(point) - halfSize;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    }

    public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.Distance(point, NearestOnSegment(point, from, to));

    internal static Vector2 NearestOnSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        Vector2 run = to - from;
        return from + run * Maths.Clamp01(Vector2.Dot(point - from, run) / MathF.Max(run.LengthSquared(), 1e-6f));
    }

    /// <summary>No more than the distance to the shape, and quick to find.</summary>
    internal float LeastDistance(Vector2 point) => DistanceToBox(point - _centre, _reach);

    /// <summary>The distance to the shape's edge, negative inside, and to its middle line.</summary>
    internal float Distance(Vector2 point, out float toLine)
    {
        toLine = float.MaxValue;
        for (int i = 1; i < Line.Length; i++)
        {
            toLine = MathF.Min(toLine, DistanceToSegment(point, Line[i - 1], Line[i]));
        }

        Vector2 offset = point - _centre;
        return Line.Length > 0 ? toLine - _halfWidth
            : IsBuilt ? DistanceToBox(offset, _reach - new Vector2(CornerRadius)) - CornerRadius
            : DistanceToEllipse(offset);
    }

    float DistanceToEllipse(Vector2 offset)
    {
        float scaled = (offset / _reach).Length();
        return scaled < 1e-3f ? -MathF.Min(_reach.X, _reach.Y) : scaled * (scaled - 1) / (offset / (_reach * _reach)).Length();
    }
}
