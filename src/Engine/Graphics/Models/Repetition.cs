namespace Tarnveil.Engine;

/// <summary>The "repeat" of a part: each copy is turned, moved and scaled once more than the one before.</summary>
sealed class Repetition
{
    public int Count { get; set; } = 1;

    public Vector3 Step { get; set; }

    /// <summary>Without this or a step, the copies go evenly round the y axis.</summary>
    public Vector3? Turn { get; set; }

    public float Scale { get; set; } = 1;

    /// <summary>How far a copy may stray along each axis.</summary>
    public Vector3 Jitter { get; set; }

    /// <summary>From 0 to 1: how much the copies differ in size and heading.</summary>
    public float Vary { get; set; }

    public static Repetition Read(DataNode? node) =>
        node is null ? new() : node.IsText ? new() { Count = node.As<int>() } : node.As<Repetition>();

    /// <summary>Where one copy of a part goes, given the part's own placement.</summary>
    public Matrix4x4 Place(Matrix4x4 part, int copy, int seed)
    {
        var random = new RandomSource(seed);
        Vector3 turn = Turn ?? (Step == Vector3.Zero ? Vector3.UnitY * 360 / Count : Vector3.Zero);
        Vector3 stray = Jitter * new Vector3(random.Range(-1f, 1f), random.Range(-1f, 1f), random.Range(-1f, 1f));
        return Matrix4x4.CreateScale(MathF.Pow(Scale, copy) * (1 + random.Range(-Vary, Vary) / 2))
            * Matrix4x4.CreateRotationY(random.Range(-Vary, Vary) * MathF.PI / 2)
            * part
            * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(turn * copy))
            * Matrix4x4.CreateTranslation(Step * copy + stray);
    }
}
