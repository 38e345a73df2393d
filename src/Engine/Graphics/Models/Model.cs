namespace Tarnveil.Engine;

/// <summary>Shaped parts on joints, read from a .model file (docs/art.md). It is cut into meshes at the detail it is seen in.</summary>
public sealed class Model : IAsset<Model>
{
    /// <summary>The level of detail that a model is measured in, and so the one that it always has.</summary>
    const int BaseLevel = 2;

    /// <summary>The pixels to a unit that each level of detail is cut for.</summary>
    static readonly float[] DetailLevels = [12, 22, 36, 60, 110, 220, 400];

    readonly IReadOnlyList<ModelPart> _parts;
    readonly Dictionary<string, int> _jointsByName;
    readonly Mesh[]?[] _meshes = new Mesh[DetailLevels.Length][];
    readonly bool[] _isOrdered = new bool[DetailLevels.Length];
    readonly Lazy<(Vector3 Min, Vector3 Max, float Radius, float Shadow, float Footprint)> _extent;
    Vector3[]? _surface;

    internal Model(string path, IReadOnlyList<ModelPart> parts, Joint[] joints, ClipSet clips, float? shadow)
    {
        (Path, _parts, Joints, Clips) = (path, parts, joints, clips);
        _jointsByName = joints.Index().ToDictionary(entry => entry.Item.Name, entry => entry.Index);
        _extent = new(() => Measure(shadow));
    }

    public static string Extension => ".model";

    public string Path { get; }

    public Joint[] Joints { get; }

    public ClipSet Clips { get; }

    /// <summary>The corners of the box around the model at rest.</summary>
    public (Vector3 Min, Vector3 Max) Bounds => (_extent.Value.Min, _extent.Value.Max);

    public Vector3 Centre => (_extent.Value.Min + _extent.Value.Max) / 2;

    /// <summary>How far from its centre the model may reach, moving or not.</summary>
    public float Radius => _extent.Value.Radius;

    public float ShadowRadius => _extent.Value.Shadow;

    /// <summary>How far from its upright axis the model reaches at rest, however it is turned about it.</summary>
    public float Footprint => _extent.Value.Footprint;

    public static Model Load(AssetFile file) => ModelReader.Read(file.Path, file.ReadYaml());

    public static Model Parse(string yaml, string name = "Inline") => ModelReader.Read(name, DataNode.Parse(yaml, name));

    /// <summary>-1 when there is no such joint.</summary>
    public int FindJoint(string name) => _jointsByName.GetValueOrDefault(name, -1);

    /// <summary>Where the host works ahead, the nearest detail at hand stands in for the frames it takes to cut the right one.</summary>
    public Mesh[] GetMeshes(float pixelsPerUnit)
    {
        int level = 0;
        while (level < DetailLevels.Length - 1 && DetailLevels[level] * 1.3f < pixelsPerUnit)
        {
            level++;
        }

        return _meshes[level] ?? (Runtime.Host.WorksAhead ? StandInFor(level) : Cut(level));
    }

    /// <summary>
    /// The corners of the triangles of its opaque faces at rest, three to a triangle, cut at the coarsest detail: enough to tell
    /// whether a line of sight passes through the model or through a gap in it.
    /// </summary>
    internal Vector3[] Surface => _surface ??=
        [.. Cut(0).Where(mesh => mesh.Shading < Shading.Glass).SelectMany(mesh => mesh.Indices.Select(index => mesh.Vertices[index].Position))];

    /// <summary>Seconds by which idling scenery at a place runs ahead, so that a row of torches does not flicker in step.</summary>
    internal static float PhaseAt(Vector3 position) => MathF.Abs(position.X * 0.73f + position.Z * 0.37f) % 7;

    internal bool IsSeenFrom(in Viewpoint view, in Matrix4x4 place) =>
        view.Sees(Vector3.Transform(Centre, place), Radius * VisualBatch.ScaleOf(place));

    internal void GetIdlePose(float time, Span<Matrix4x4> pose)
    {
        Clip? idle = Clips.Find(Animator.IdleState);
        Posing.Solve(this, new Playhead(idle, idle is null ? 0 : time % idle.Length), default, 1, pose);
    }

    Mesh[] Cut(int level) => _meshes[level] ??= MeshBuilder.Build(_parts, DetailLevels[level]);

    Mesh[] StandInFor(int level)
    {
        if (!_isOrdered[level])
        {
            _isOrdered[level] = true;
            ThreadPool.QueueUserWorkItem(static order => order.Model.Cut(order.Level), (Model: this, Level: level), preferLocal: false);
        }

        while (level != BaseLevel && _meshes[level] is null)
        {
            level += Math.Sign(BaseLevel - level);
        }

        return Cut(level);
    }

    (Vector3, Vector3, float, float, float) Measure(float? shadow)
    {
        Vector3[] points =
            [.. Cut(BaseLevel).SelectMany(mesh => mesh.Vertices).Select(vertex => vertex.Position).DefaultIfEmpty()];
        Vector3 min = points.Aggregate(Vector3.Min), max = points.Aggregate(Vector3.Max), size = max - min;
        // Only a compact, solid thing that stands on the ground gets a round shadow unasked.
        bool stands = min.Y < 0.25f && max.Y > 0.35f && MathF.Max(size.X, size.Z) < MathF.Min(4 * max.Y, 2.5f * MathF.Min(size.X, size.Z))
            && _parts.Any(part => part.Finish.Shading == Shading.Solid);
        // Room for limbs in motion and for the shadow.
        float radius = size.Length() / 2 * (Clips.Count > 0 ? 1.5f : stands ? 1.15f : 1);
        float footprint = points.Select(point => point.XZ.Length()).DefaultIfEmpty().Max();
        return (min, max, radius, shadow ?? (stands ? (size.X + size.Z) * 0.31f : 0), footprint);
    }
}
