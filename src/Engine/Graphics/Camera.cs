namespace Tarnveil.Engine;

/// <summary>A view along its object's forward axis. The main camera draws the world; orthographic ones stand for screen layers.</summary>
public sealed class Camera : Behaviour
{
    static readonly List<Camera> Cameras = [];

    /// <summary>The view last worked out, and what it was worked out from.</summary>
    Viewpoint _viewpoint;
    Lens _lens;
    bool _isViewpointKept;

    static Camera() => Statics.OnReset(() => Cameras.Clear());

    /// <summary>The perspective camera, or the one tagged "MainCamera", that was enabled last.</summary>
    public static Camera? Main => Cameras.FindLast(static camera => !camera.Orthographic || camera.Owner.Tag == "MainCamera");

    [Authored]
    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees; by default half the canvas.</summary>
    [Authored]
    public float OrthographicSize { get; set; } = Screen.Height / 2f;

    /// <summary>Degrees from the bottom of the view to its top.</summary>
    [Authored]
    public float FieldOfView { get; set; } = 60;

    [Authored]
    public float Near { get; set; } = 0.5f;

    [Authored]
    public float Far { get; set; } = 300;

    /// <summary>The share of the screen that the view covers.</summary>
    [Authored]
    public Area Viewport { get; set; } = new(0, 0, 1, 1);

    [Authored]
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>The cameras stacked over this one, bottom first; see <see cref="ScreenLayer.InOrder"/>.</summary>
    [Authored]
    public List<Camera> Overlays { get; set; } = [];

    /// <inheritdoc cref="Viewpoint.WorldToViewport"/>
    public Vector3 WorldToViewport(Vector3 point) => GetViewpoint().WorldToViewport(point);

    public Vector3 ViewportToWorld(Vector3 point) => GetViewpoint().ViewportToWorld(point);

    /// <summary>x and y in canvas units; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => (WorldToViewport(point) * ViewportSize + ViewportCorner) * ScreenSize;

    /// <summary>Each point as <see cref="WorldToScreen(Vector3)"/> gives it, with the view worked out once for them all.</summary>
    public void WorldToScreen(ReadOnlySpan<Vector3> points, Span<Vector3> seen)
    {
        var view = GetViewpoint();
        for (int i = 0; i < points.Length; i++)
        {
            seen[i] = (view.WorldToViewport(points[i]) * ViewportSize + ViewportCorner) * ScreenSize;
        }
    }

    /// <summary>The canvas units that one world unit covers at a distance in front of the camera.</summary>
    public float CanvasUnitsPerWorldUnit(float depth) => CanvasScale.At(depth);

    /// <summary>
    /// <see cref="CanvasUnitsPerWorldUnit"/> for any distance, as the camera is set now: a crowd asks it for every figure, and
    /// the view's half height is worked out once for them all.
    /// </summary>
    public DepthScale CanvasScale => new(Screen.Height * Viewport.Height, 2 * GetViewpoint().HalfHeight, Orthographic, Near);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld((point / ScreenSize - ViewportCorner) / ViewportSize);

    public Ray ScreenPointToRay(Vector2 point)
    {
        Vector3 origin = ScreenToWorld(new Vector3(point, Near));
        return new Ray(origin, Orthographic ? Owner.Forward : Vector3.Normalize(origin - Owner.Position));
    }

    static Vector3 ScreenSize => new(Screen.Width, Screen.Height, 1);

    Vector3 ViewportSize => new(Viewport.Width, Viewport.Height, 1);

    Vector3 ViewportCorner => new(Viewport.X, Viewport.Y, 0);

    /// <summary>Half the height seen: in units, or with perspective at a distance of one unit.</summary>
    float HalfHeight => Orthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    internal Viewpoint GetViewpoint()
    {
        // A crowd's labels and bars ask for the same view hundreds of times a frame: keep it until the camera moves or changes.
        var lens = new Lens(Owner.PlacementVersion, Orthographic, OrthographicSize, FieldOfView, Near, Far, Viewport);
        if (!_isViewpointKept || !lens.Matches(_lens))
        {
            _isViewpointKept = true;
            (_lens, _viewpoint) = (lens, new Viewpoint(Owner.Position, Owner.Rotation, Orthographic, HalfHeight, Near, Far, Viewport));
        }

        return _viewpoint;
    }

    protected override void OnEnable() => Cameras.Add(this);

    protected override void OnDisable() => Cameras.Remove(this);

    /// <summary>The canvas units that one world unit covers at a distance in front of a camera, with all but the distance settled.</summary>
    public readonly record struct DepthScale(float Canvas, float Seen, bool Orthographic, float Near)
    {
        public float At(float depth) => Canvas / (Seen * (Orthographic ? 1 : MathF.Max(depth, Near)));
    }

    /// <summary>Everything that a view is worked out from: where the camera stands and how it is set.</summary>
    readonly record struct Lens(int Placement, bool Orthographic, float Size, float FieldOfView, float Near, float Far, Area Viewport)
    {
        /// <summary>Field by field, which is far quicker than the general equality of a record, asked hundreds of times a frame.</summary>
        public bool Matches(in Lens other) => Placement == other.Placement && Orthographic == other.Orthographic && Size == other.Size
            && FieldOfView == other.FieldOfView && Near == other.Near && Far == other.Far && Viewport.X == other.Viewport.X
            && Viewport.Y == other.Viewport.Y && Viewport.Width == other.Viewport.Width && Viewport.Height == other.Viewport.Height;
    }
}
