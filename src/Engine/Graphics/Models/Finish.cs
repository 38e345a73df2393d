/*
 * Carries looks down the model tree: ModelReader calls With on the enclosing group's finish for
 * each part, and MeshBuilder later groups parts by joint and Shading.
 */
namespace Tarnveil.Engine;

/// <summary>How a part looks apart from its shape. A group's finish passes down to its parts.</summary>
sealed record Finish
{
    public static readonly string[] Keys = ["color", "surface", "glow", "shine", "sway", "mottle", "flat", "rough", "detail"];

    public Paint Paint { get; init; } = Paint.White;

    public Shading Surface { get; init; }

    public float Glow { get; init; }

    public float Shine { get; init; }

    public float Sway { get; init; }

    public float Mottle { get; init; } = 0.6f;

    public bool Flat { get; init; }

    public float Rough { get; init; }

    public float Detail { get; init; } = 1;

    /// <summary>
    /// A solid part with any see-through stop, such as alphas of 1 and 0.5, counts as Glass; other
    /// surfaces stay as written.
    /// </summary>
    public Shading Shading => Surface == Shading.Solid && Array.Exists(Paint.Stops, color => color.A < 1) ? Shading.Glass : Surface;

    /// <summary>
    /// Starts from a new Finish, so a property left out of this list would drop to its default
    /// instead of the group's value.
    /// </summary>
    public Finish With(DataNode node, IReadOnlyDictionary<string, Paint> slots) => new()
    {
        Paint = node["color"] is { } color ? Paint.Read(color, slots) : Paint,
        Surface = node["surface"]?.As<Shading>() ?? Surface,
        Glow = node["glow"]?.Float() ?? Glow,
        Shine = node["shine"]?.Float() ?? Shine,
        Sway = node["sway"]?.Float() ?? Sway,
        Mottle = node["mottle"]?.Float() ?? Mottle,
        Flat = node["flat"]?.As<bool>() ?? Flat,
        Rough = node["rough"]?.Float() ?? Rough,
        Detail = node["detail"]?.Float() ?? Detail,
    };
}
