using System.Runtime.InteropServices;

namespace Tarnveil.Engine;

/// <summary>
/// A frame as a flat list of draw calls: the world as the main camera sees it, then the screen layers in canvas units.
/// The engine fills it and the host draws it.
/// </summary>
public sealed class DrawList
{
    readonly List<DrawCommand> _world = [];
    readonly List<DrawCommand> _screen = [];
    readonly List<FlatVertex> _vertices = [];
    readonly List<MeshInstance> _instances = [];
    readonly VisualBatch _batch = new();

    /// <summary>Window pixels to a canvas unit; text is rasterised at this scale.</summary>
    public float PixelScale { get; private set; } = 1;

    /// <summary>What is added to the screen from now on shows only inside this area.</summary>
    public Area? Clip
    {
        get;
        set
        {
            if (!Nullable.Equals(field, value))
            {
                FlushVisuals();
                field = value;
            }
        }
    }

    /// <summary>The main camera's view; none when only screens show.</summary>
    public Viewpoint? View { get; private set; }

    public Lighting Lighting { get; private set; } = Lighting.Day;

    /// <summary>Seconds of game time, which move water and leaves.</summary>
    public float Time { get; private set; }

    /// <summary>The <see cref="Scene.Number"/> of the scene drawn.</summary>
    public int SceneNumber { get; private set; }

    public ReadOnlySpan<DrawCommand> WorldCommands => CollectionsMarshal.AsSpan(_world);

    public ReadOnlySpan<DrawCommand> ScreenCommands => CollectionsMarshal.AsSpan(_screen);

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    /// <summary>Replaces the contents with the scene as it stands.</summary>
    public void Capture(float pixelScale = 1)
    {
        Clip = null;
        _world.Clear();
        _screen.Clear();
        _vertices.Clear();
        _instances.Clear();
        PixelScale = pixelScale;
        Time = Clock.Time;
        SceneNumber = Scene.Number;
        Camera? camera = Camera.Main;
        Lighting = SceneLook.Resolve(camera?.BackgroundColor ?? Color.Black);
        View = camera?.GetViewpoint();
        if (View is { } view)
        {
            _batch.Begin(view, Lighting, pixelScale, inScreen: false);
            Visual.DrawWorld(_batch);
            _batch.Flush(_world, _vertices, _instances, clip: null);
        }

        _batch.Begin(Viewpoint.OfCanvas, Lighting.Studio, pixelScale, inScreen: true);
        IReadOnlyList<ScreenLayer> layers = ScreenLayer.InOrder();
        for (int i = 0; i < layers.Count; i++)
        {
            layers[i].Draw(this);
            FlushVisuals();
            Clip = null;
        }
    }

    /// <summary>The nearest pixel corner; glyphs drawn from there stay sharp.</summary>
    public Vector2 SnapToPixel(Vector2 point) => Vector2.Round(point * PixelScale) / PixelScale;

    public void AddQuad(Texture? texture, Area area, Area uv, Color color, bool grey = false)
    {
        float right = area.X + area.Width, top = area.Y + area.Height;
        AddQuad(texture, new(area.X, area.Y), new(area.X, top), new(right, top), new(right, area.Y), uv, color, grey);
    }

    public void AddQuad(
        Texture? texture, Vector2 bottomLeft, Vector2 topLeft, Vector2 topRight, Vector2 bottomRight,
        Area uv, Color color, bool grey = false)
    {
        PackedColor packed = PackedColor.From(color);
        var first = new FlatVertex(new Vector3(bottomLeft, 0), new Vector2(uv.X, uv.Y), packed);
        var opposite = new FlatVertex(new Vector3(topRight, 0), new Vector2(uv.X + uv.Width, uv.Y + uv.Height), packed);
        AddTriangle(texture, first, new(new Vector3(topLeft, 0), first.Uv with { Y = opposite.Uv.Y }, packed), opposite, grey);
        AddTriangle(texture, first, opposite, new(new Vector3(bottomRight, 0), first.Uv with { X = opposite.Uv.X }, packed), grey);
    }

    public void AddTriangle(Texture? texture, FlatVertex a, FlatVertex b, FlatVertex c, bool grey = false)
    {
        FlushVisuals();
        if (_screen.Count == 0 || !Continues(_screen[^1], texture, grey))
        {
            _screen.Add(new() { Texture = texture, Blending = Blending.Alpha, Grey = grey, Clip = Clip, First = _vertices.Count });
        }

        _vertices.AddRange(a, b, c);
        CollectionsMarshal.AsSpan(_screen)[^1].Count += 3;
    }

    /// <summary>Draws a model or effect at this place among the widgets. Visuals added in a row hide one another by depth.</summary>
    public void AddVisual(Visual visual, float alpha = 1)
    {
        _batch.Alpha = alpha;
        visual.Draw(_batch);
    }

    bool Continues(in DrawCommand last, Texture? texture, bool grey) =>
        last is { Mesh: null, TestsDepth: false, Blending: Blending.Alpha }
        && last.Texture == texture && last.Grey == grey && Nullable.Equals(last.Clip, Clip);

    void FlushVisuals() => _batch.Flush(_screen, _vertices, _instances, Clip);
}
