/*
 * Turns a part's fields into a function that cuts its shape later, at whatever detail and seed
 * MeshBuilder asks for. The static Read finds the one shape key, and the instance Read parses its
 * size at once and captures the values in the returned function. Point-based shapes go through
 * Curve, which checks the points while reading and leaves only smoothing to the cut. A taper wraps
 * the finished function.
 */
namespace Tarnveil.Engine;

/// <summary>Reads the shape of a part. Everything is checked here, so that cutting the shape later cannot fail.</summary>
sealed class ShapeReader
{
    /// <summary>
    /// Each kind needs its own arm in the instance Read, as a kind without one is taken for an
    /// extrude.
    /// </summary>
    public static readonly string[] Kinds =
        ["box", "sphere", "dome", "cylinder", "cone", "capsule", "torus", "lathe", "extrude", "slab", "path", "tube", "rock", "crystal"];

    public static readonly string[] Keys = ["round", "sides", "arc", "smooth", "depth", "height", "width", "radius", "taper"];

    readonly DataNode _part;
    readonly float _round;
    readonly float _arc;
    /// <summary>
    /// Null lets the detail choose. A written count is raised to at least 3 and then holds at each
    /// distance.
    /// </summary>
    readonly int? _sides;

    ShapeReader(DataNode part)
    {
        _part = part;
        _round = part["round"]?.Float() ?? 0;
        _arc = part["arc"]?.Float() ?? 360;
        _sides = part["sides"] is { } sides ? Math.Max(sides.As<int>(), 3) : null;
    }

    /// <summary>Null for a part that only groups others.</summary>
    public static Func<Detail, int, Shell>? Read(DataNode part)
    {
        string[] kinds = Array.FindAll(Kinds, part.Entries.ContainsKey);
        // Matches exactly one kind; no kind means a plain group, and two or more are an error.
        if (kinds is not [string kind])
        {
            return kinds.Length == 0 ? null : throw part.Error($"a part has one shape, not {string.Join(" and ", kinds)}");
        }

        Func<Detail, int, Shell> shape = new ShapeReader(part).Read(kind, part.Entries[kind]);
        float taper = part["taper"]?.Float() ?? 1;
        return taper == 1 ? shape : (detail, seed) => Tapered(shape(detail, seed), taper);
    }

    static Shell Tapered(Shell shell, float taper)
    {
        // Measured before the points move. With a taper of 0.5 on a shape from y 0 to 2, a point
        // at y 1 keeps 0.75 of its distance from the y axis.
        var (min, max) = shell.Bounds();
        shell.Deform(point =>
        {
            float width = float.Lerp(1, taper, Maths.InverseLerp(min.Y, max.Y, point.Y));
            return new Vector3(point.X * width, point.Y, point.Z * width);
        });
        return shell;
    }

    /// <summary>Reads a list of points, each given the last values of the default that it leaves out.</summary>
    static Vector4[] Points(DataNode node, int least, int dimensions, Vector4 defaults)
    {
        Vector4[] points = [.. node.Items.Select(item =>
        {
            Vector4 point = defaults;
            // One value beyond the dimensions replaces the default next in line: a tube point [0,
            // 1, 0] keeps the part's radius, while [0, 1, 0, 0.2] sets its own.
            float[] values = item.Floats(item.Items.Count == dimensions + 1 ? dimensions + 1 : dimensions);
            for (int i = 0; i < values.Length; i++)
            {
                point[i] = values[i];
            }

            return point;
        })];
        // Repeats count once, so an outline of a, a, b falls short of 3.
        return points.Distinct().Count() >= least ? points : throw node.Error($"expected at least {least} different points");
    }

    /// <summary>
    /// The "is var" tests match whatever they are given; they serve to parse the size now, outside
    /// the returned function. A cylinder of [1, 2] has radius 1 at both ends and height 2, while
    /// [1, 0.5, 2] narrows to 0.5 at the top.
    /// </summary>
    Func<Detail, int, Shell> Read(string kind, DataNode size) => kind switch
    {
        "box" when size.As<Vector3>() is var extent => (detail, _) => SweptShapes.Box(extent, _round, detail),
        "sphere" when size.As<Vector3>() is var radii => (detail, _) => TurnedShapes.Sphere(radii, Sides(detail, radii), _arc),
        "dome" when size.As<Vector3>() is var radii => (detail, _) => TurnedShapes.Dome(radii, Sides(detail, radii), _arc),
        "rock" when size.As<Vector3>() is var radii => (_, seed) => TurnedShapes.Rock(radii, _sides ?? 6, seed),
        "crystal" when size.Floats(2) is var v => (_, _) => TurnedShapes.Crystal(v[0], v[1], _sides ?? 5),
        "capsule" when size.Floats(2) is var v => (detail, _) => TurnedShapes.Capsule(v[0], v[1], Sides(detail, v[0])),
        "torus" when size.Floats(2) is var v => (detail, _) => TurnedShapes.Torus(v[0], v[1], Sides(detail, v[0] + v[1]), _arc, detail),
        "cone" when size.Floats(2) is var v => Cylinder(v[0], 0, v[1]),
        "cylinder" when size.Floats(size.IsList && size.Items.Count == 3 ? 3 : 2) is var v => Cylinder(v[0], v[^2], v[^1]),
        "lathe" => Lathe(Curve(size, 2, 2, Vector4.Zero, closed: false, smooth: false)),
        "tube" => Tube(Curve(size, 2, 3, Vector4.UnitW * Number("radius", 0.05f), closed: false, smooth: true)),
        "path" => Path(Curve(size, 2, 2, Vector4.UnitZ * Number("width", 2), closed: false, smooth: true)),
        "slab" => Outlined(size, SweptShapes.Slab, Number("height", 0)),
        _ => Outlined(size, SweptShapes.Extrude, Number("depth", 0.1f)),
    };

    float Number(string key, float otherwise) => _part[key]?.Float() ?? otherwise;

    int Sides(Detail detail, float radius) => _sides ?? detail.Sides(radius);

    int Sides(Detail detail, Vector3 radii) =>
        _sides ?? detail.Sides(MathF.Max(radii.Y, MathF.Max(radii.X, radii.Z)), least: 4);

    Func<Detail, Vector4[]> Curve(DataNode node, int least, int dimensions, Vector4 defaults, bool closed, bool smooth)
    {
        Vector4[] points = Points(node, least, dimensions, defaults);
        // Without smoothing, only neighbouring repeats are dropped: a lathe profile may come back
        // to its first point, and Lathe needs to see that it does.
        return _part["smooth"]?.As<bool>() ?? smooth
            ? detail => Outlines.Spline(points, closed, detail)
            : _ => [.. points.Where((point, i) => i == 0 || point != points[i - 1])];
    }

    /// <summary>
    /// The wider end sets the number of sides, so a cone is judged by its base and not by its tip.
    /// </summary>
    Func<Detail, int, Shell> Cylinder(float bottom, float top, float height) => (detail, _) =>
        TurnedShapes.Cylinder(bottom, top, height, _round, Sides(detail, MathF.Max(bottom, top)), _arc, detail);

    Func<Detail, int, Shell> Lathe(Func<Detail, Vector4[]> curve) => (detail, _) =>
    {
        Vector2[] profile = Array.ConvertAll(curve(detail), point => point.AsVector2());
        // Either direction may be written; the outside is whichever side encloses a volume.
        if (profile.Zip(profile.Skip(1), (a, b) => (a.X + b.X) * (a.X + b.X) * (b.Y - a.Y)).Sum() < 0)
        {
            // The sum weighs each rise by squared radius. Going up from (1, 0) to (1, 2) gives 4 *
            // 2 = 8 and stays; going down gives -8 and is turned round.
            Array.Reverse(profile);
        }

        Shell shell = TurnedShapes.Lathe(profile, Sides(detail, profile.Max(point => point.X)), _arc);
        // Ends that neither meet nor both lie on the axis leave a hole, so MeshBuilder must draw
        // both faces and not treat the shell as a solid that buries others.
        shell.IsOpen |= profile[0] != profile[^1] && (profile[0].X > 0 || profile[^1].X > 0);
        return shell;
    };

    Func<Detail, int, Shell> Tube(Func<Detail, Vector4[]> curve) => (detail, _) =>
    {
        Vector4[] points = curve(detail);
        return SweptShapes.Tube(points, _sides ?? detail.Sides(points.Max(point => point.W), least: 4));
    };

    /// <summary>
    /// Lays the written x and y on the ground as x and z, and halves the width: (3, 4) with width 2
    /// becomes (3, 0, 4, 1).
    /// </summary>
    static Func<Detail, int, Shell> Path(Func<Detail, Vector4[]> curve) => (detail, _) =>
        SweptShapes.Path(Array.ConvertAll(curve(detail), point => new Vector4(point.X, 0, point.Y, point.Z / 2)));

    Func<Detail, int, Shell> Outlined(DataNode node, Func<Vector2[], float, float, Detail, Shell> sweep, float thickness)
    {
        Func<Detail, Vector4[]> curve = Curve(node, 3, 2, Vector4.Zero, closed: true, smooth: false);
        return (detail, _) => sweep(Array.ConvertAll(curve(detail), point => point.AsVector2()), thickness, _round, detail);
    }
}
