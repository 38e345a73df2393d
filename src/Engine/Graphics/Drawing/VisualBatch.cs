namespace Tarnveil.Engine;

/// <summary>Gathers what visuals draw and groups it into as few draw calls as their order allows.</summary>
sealed class VisualBatch
{
    /// <summary>Above paths and patches laid on the ground.</summary>
    const float ShadowLift = 0.06f;

    /// <summary>Models in screens are few and closely looked at.</summary>
    const float ScreenDetail = 2;

    readonly Dictionary<Key, Group> _groupsByKey = [];
    readonly List<Group> _groups = [];

    // Kept apart, or every group would in time grow a long list of each kind.
    readonly Stack<Group> _spareForMeshes = [];
    readonly Stack<Group> _spareForQuads = [];
    Viewpoint _view;
    float _pixelScale;

    /// <summary>The stages of a frame after its opaque meshes.</summary>
    public enum Layer
    {
        Opaque,
        Shadows,
        Decals,
        Translucent,
        Effects,
    }

    public ref readonly Viewpoint View => ref _view;

    public Lighting Lighting { get; private set; }

    public bool InScreen { get; private set; }

    /// <summary>Fades everything added from now on.</summary>
    public float Alpha { get; set; } = 1;

    public void Begin(in Viewpoint viewpoint, in Lighting lighting, float scale, bool inScreen) =>
        (_view, Lighting, _pixelScale, InScreen, Alpha) = (viewpoint, lighting, scale, inScreen, 1);

    /// <summary>The largest factor by which a placement enlarges things.</summary>
    public static float ScaleOf(in Matrix4x4 place) => MathF.Sqrt(MathF.Max(
        place.X.AsVector3().LengthSquared(), MathF.Max(place.Y.AsVector3().LengthSquared(), place.Z.AsVector3().LengthSquared())));

    /// <summary>Adds a model at the detail its size on screen calls for; a pose holds one matrix for each joint.</summary>
    public void AddModel(Model model, in Matrix4x4 place, Vector4 tint, Vector4 state, ReadOnlySpan<Matrix4x4> pose = default)
    {
        float scale = ScaleOf(place);
        if (tint.W * Alpha > 0 && scale > 0)
        {
            float magnification = _view.Magnification(Vector3.Transform(model.Centre, place), model.Radius * scale);
            AddMeshes(model.GetMeshes(magnification * _pixelScale * scale * (InScreen ? ScreenDetail : 1)), place, tint, state, pose);
        }
    }

    /// <summary>
    /// Adds a model that has no object of its own: it loops its idle clip, and shades the ground it stands on.
    /// Its opacity fades the model but not its shadow, as the light stays where it was.
    /// </summary>
    public void AddScenery(Model model, in Matrix4x4 place, Vector4 tint, Vector4 state, float opacity = 1)
    {
        Span<Matrix4x4> pose = stackalloc Matrix4x4[model.Clips.Count == 0 ? 0 : model.Joints.Length];
        if (!pose.IsEmpty)
        {
            model.GetIdlePose(Clock.Time + Model.PhaseAt(place.Translation), pose);
        }

        AddModel(model, place, tint with { W = tint.W * opacity }, state, pose);
        AddShadow(model, place, place.M42, tint.W);
    }

    public void AddMeshes(Mesh[] meshes, in Matrix4x4 place, Vector4 tint, Vector4 state, ReadOnlySpan<Matrix4x4> pose = default)
    {
        tint.W *= Alpha;
        bool mirrored = place.GetDeterminant() < 0;
        foreach (Mesh mesh in meshes)
        {
            Shading shading = mesh.Shading switch
            {
                < Shading.Glass when state.Y > 0 => Shading.Dissolving,
                < Shading.Glass when tint.W < 1 => Shading.Fading,
                _ => mesh.Shading,
            };
            Blending blending = shading switch
            {
                < Shading.Fading => Blending.Opaque,
                Shading.Light => Blending.Additive,
                _ => mesh.Glows || state.W > 0 ? Blending.Glow : Blending.Alpha,
            };
            Matrix4x4 rows = Matrix4x4.Transpose(pose.IsEmpty ? place : pose[mesh.Joint] * place);
            // What cannot burn away fades instead.
            Vector4 shade = shading >= Shading.Glass ? tint with { W = tint.W * (1 - state.Y) } : tint;
            Layer layer = blending == Blending.Opaque ? Layer.Opaque : Layer.Translucent;
            GroupFor(new Key(layer, (int)shading, blending, mesh, mirrored))
                .Instances.Add(new MeshInstance(rows.X, rows.Y, rows.Z, shade, state));
        }
    }

    /// <summary>Lays a soft shadow under a placed model, reaching away from the sun the taller the model is.</summary>
    public void AddShadow(Model model, in Matrix4x4 place, float groundHeight, float strength)
    {
        if (model.ShadowRadius <= 0 || strength <= 0)
        {
            return;
        }

        Color shade = Lighting.Shadow;
        var color = new Vector4(shade.R, shade.G, shade.B, shade.A * strength);
        Vector3 centre = Vector3.Transform(model.Centre with { Y = 0 }, place);
        Vector3 right = place.X.AsVector3() * model.ShadowRadius;
        Vector3 forward = place.Z.AsVector3() * model.ShadowRadius;
        if (!InScreen)
        {
            Vector3 sun = Lighting.ToSun;
            centre -= sun * (0.45f * model.Centre.Y * ScaleOf(place) / MathF.Max(sun.Y, 0.5f));
            (centre.Y, right.Y, forward.Y) = (groundHeight + ShadowLift, 0, 0);
        }

        AddQuad(Layer.Shadows, 0, SoftTextures.Shadow, Blending.Alpha, centre, right, forward, Area.Unit, color);
    }

    /// <summary>Adds a picture that reaches <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    public void AddQuad(
        Layer layer, int order, Texture? texture, Blending blending, Vector3 centre, Vector3 right, Vector3 up, Area uv, Vector4 color)
    {
        PackedColor packed = Pack(color);
        float u = uv.X + uv.Width, v = uv.Y + uv.Height;
        AddQuad(
            layer,
            order,
            texture,
            blending,
            [
                new(centre - right - up, new(uv.X, uv.Y), packed),
                new(centre - right + up, new(uv.X, v), packed),
                new(centre + right + up, new(u, v), packed),
                new(centre + right - up, new(u, uv.Y), packed),
            ]);
    }

    public void AddQuad(Layer layer, int order, Texture? texture, Blending blending, ReadOnlySpan<FlatVertex> corners) =>
        GroupFor(new Key(layer, order, blending, texture, Mirrored: false))
            .Vertices.AddRange(corners[0], corners[1], corners[2], corners[0], corners[2], corners[3]);

    public PackedColor Pack(Vector4 color) => PackedColor.From(color with { W = color.W * Alpha });

    /// <summary>Appends the gathered groups to a draw list and starts afresh.</summary>
    public void Flush(List<DrawCommand> commands, List<FlatVertex> vertices, List<MeshInstance> instances, Area? clip)
    {
        if (_groups.Count == 0)
        {
            return;
        }

        _groups.Sort(static (a, b) => (a.Key.Layer - b.Key.Layer, a.Key.Order - b.Key.Order, a.Key.Blending - b.Key.Blending, a.Arrival)
            .CompareTo((0, 0, 0, b.Arrival)));
        bool usesDepth = !InScreen || _groups.Exists(static group => group.Key.Source is Mesh);
        foreach (Group group in _groups)
        {
            var mesh = group.Key.Source as Mesh;
            commands.Add(new DrawCommand
            {
                Mesh = mesh,
                Shading = mesh is null ? default : (Shading)group.Key.Order,
                Mirrored = group.Key.Mirrored,
                Texture = group.Key.Source as Texture,
                Blending = group.Key.Blending,
                Clip = clip,
                TestsDepth = usesDepth,
                ClearsDepth = usesDepth && InScreen && group == _groups[0],
                First = mesh is null ? vertices.Count : instances.Count,
                Count = mesh is null ? group.Vertices.Count : group.Instances.Count,
            });
            vertices.AddRange(group.Vertices);
            instances.AddRange(group.Instances);
            group.Vertices.Clear();
            group.Instances.Clear();
            SparesFor(group.Key).Push(group);
        }

        _groups.Clear();
        _groupsByKey.Clear();
    }

    Stack<Group> SparesFor(in Key key) => key.Source is Mesh ? _spareForMeshes : _spareForQuads;

    Group GroupFor(in Key key)
    {
        if (!_groupsByKey.TryGetValue(key, out Group? group))
        {
            group = SparesFor(key).TryPop(out Group? spare) ? spare : new Group();
            (group.Key, group.Arrival) = (key, _groups.Count);
            _groupsByKey.Add(key, group);
            _groups.Add(group);
        }

        return group;
    }

    /// <summary>What a draw call shares. The source is a mesh, whose order is its shading, or a texture.</summary>
    readonly record struct Key(Layer Layer, int Order, Blending Blending, object? Source, bool Mirrored);

    sealed class Group
    {
        public readonly List<FlatVertex> Vertices = [];
        public readonly List<MeshInstance> Instances = [];
        public Key Key;
        public int Arrival;
    }
}
