namespace Tarnveil.Engine;

/// <summary>Moves a content rectangle inside a viewport by drag and wheel. It coasts, and springs back from beyond its ends.</summary>
public sealed class ScrollView : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>Rates per second: of coasting dying away, an overshoot closing, and the speed following the finger.</summary>
    const float Friction = 3, Spring = 14, SpeedSmoothing = 25;
    const float RestingSpeed = 4;
    const float UnitsPerWheelStep = 110;

    /// <summary>The farthest that the content can be pulled beyond an end.</summary>
    const float Give = 220;

    [Authored]
    SceneObject? _viewport;

    [Authored]
    SceneObject? _content;

    Vector2 _grabbedAt;
    Vector2 _wheelTravel;
    Vector2 _lastPosition;
    Vector2? _reportedPosition;

    /// <summary>Fires with the normalised position in every frame in which the content has moved.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    [Authored]
    public bool Horizontal { get; set; }

    [Authored]
    public bool Vertical { get; set; } = true;

    /// <summary>Unless it is set, the first child.</summary>
    public UIRect Viewport
    {
        get => (_viewport ?? Owner.GetChild(0)).Rect;
        set => _viewport = value.Owner;
    }

    /// <summary>A child of the viewport; unless it is set, the first.</summary>
    public UIRect Content
    {
        get => (_content ?? Viewport.Owner.GetChild(0)).Rect;
        set => _content = value.Owner;
    }

    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>X is 0 at the left end and 1 at the right; Y is 0 at the bottom and 1 at the top.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (min, max) = Limits();
            var share = (max - Position) / Vector2.Max(max - min, new Vector2(0.001f));
            return new Vector2(max.X > min.X ? share.X : 0, max.Y > min.Y ? share.Y : 1);
        }

        set
        {
            Layout.Flush();
            var (min, max) = Limits();
            Position = max - ((max - min) * value);
            StopMovement();
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => SetOnAxis(Vector2.UnitX, value);
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => SetOnAxis(Vector2.UnitY, value);
    }

    internal Vector2 Position
    {
        get => Content.Owner.LocalPosition.XY;
        set => Content.AnchoredPosition += value - Position;
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    SnapPager? Pager => Get<SnapPager>() is { Enabled: true } pager ? pager : null;

    public void StopMovement() => Velocity = _wheelTravel = Vector2.Zero;

    public void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        StopMovement();
        _lastPosition = Position;
        _grabbedAt = Viewport.ScreenToLocal(pointer.PressPosition) - Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        var wanted = Viewport.ScreenToLocal(pointer.Position) - _grabbedAt;
        var beyond = wanted - Clamp(wanted);
        var stretch = beyond * Give / (Vector2.Abs(beyond) + new Vector2(2 * Give));
        Position += (wanted - beyond + stretch - Position) * Axes;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        IsDragging = false;
        Pager?.Settle(Velocity.X);
    }

    /// <summary>The nearest scroll view above an object that can move at all.</summary>
    internal static ScrollView? ForWheel(SceneObject? hit)
    {
        var scroll = hit?.GetInParent<ScrollView>();
        return scroll == null || (scroll.Enabled && scroll.Axes != Vector2.Zero) ? scroll : ForWheel(scroll.Owner.Parent);
    }

    internal bool MovesAlong(Vector2 travel) => Math.Abs(travel.X) > Math.Abs(travel.Y) ? Horizontal : Vertical;

    /// <summary>Turns the wheel; positive steps go towards the top or the left.</summary>
    internal void Roll(float steps)
    {
        if (Pager is { } pager)
        {
            pager.GoToPage(pager.CurrentPage - Math.Sign(steps));
            return;
        }

        Velocity = Vector2.Zero;
        var travel = (Vertical ? -Vector2.UnitY : Vector2.UnitX) * steps * UnitsPerWheelStep;
        _wheelTravel = Clamp(Position + _wheelTravel + travel) - Position;
    }

    internal Vector2 Clamp(Vector2 position)
    {
        var (min, max) = Limits();
        return Vector2.Clamp(position, min, max);
    }

    /// <summary>The share of a remaining distance that is covered in this frame at the given rate.</summary>
    internal static float Approach(float rate) => 1 - MathF.Exp(-rate * Clock.UnscaledDelta);

    protected override void LateUpdate()
    {
        Layout.Flush();
        if (IsDragging)
        {
            Velocity = Vector2.Lerp(Velocity, (Position - _lastPosition) / Math.Max(Clock.UnscaledDelta, 0.001f), Approach(SpeedSmoothing));
        }
        else if (Pager is { } pager)
        {
            Velocity = Vector2.Zero;
            pager.Slide();
        }
        else
        {
            Coast();
        }

        _lastPosition = Position;
        if (_reportedPosition != _lastPosition)
        {
            _reportedPosition = _lastPosition;
            Scrolled.Invoke(NormalizedPosition);
        }
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    void Coast()
    {
        var rolled = _wheelTravel.Length() < 0.5f ? _wheelTravel : _wheelTravel * Approach(Spring);
        _wheelTravel -= rolled;
        var step = (Velocity * Clock.UnscaledDelta) + rolled;
        var beyond = (Position + step - Clamp(Position + step)) * Axes;
        var isBeyond = beyond.Length() > 0.5f;
        step -= beyond * (isBeyond ? Approach(Spring) : 1);
        Velocity *= 1 - Approach(isBeyond ? 2 * Spring : Friction);
        Velocity = Velocity.Length() < RestingSpeed ? Vector2.Zero : Velocity;
        if (step.Length() > 0.001f)
        {
            Position += step * Axes;
        }
    }

    void SetOnAxis(Vector2 axis, float share)
    {
        Layout.Flush();
        var before = Position;
        NormalizedPosition = axis * share;
        Position = before + ((Position - before) * axis);
    }

    /// <summary>The content's lowest and highest positions. Content smaller than the viewport has just one, set by its pivot.</summary>
    (Vector2 Min, Vector2 Max) Limits()
    {
        var (view, content) = (Viewport.Area, Content);
        var size = Vector2.Max(content.Size * content.Owner.LocalScale.XY, view.Size);
        var max = view.Min + (size * content.Pivot);
        return (max - (size - view.Size), max);
    }
}
