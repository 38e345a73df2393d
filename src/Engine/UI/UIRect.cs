namespace Tarnveil.Engine;

/// <summary>
/// An object's rectangle in the interface, placed by anchors in its parent's. Templates call it <c>Rect</c> and
/// usually need only <c>anchor</c>, <c>pos</c>, <c>size</c> and <c>margin</c>.
/// </summary>
[TemplateName("Rect")]
public sealed class UIRect : Behaviour
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 _anchorMin = Middle;
    Vector2 _anchorMax = Middle;
    Vector2 _pivot = Middle;
    Vector2 _sizeDelta = new(100f);

    /// <summary>Sets both anchors and the matching pivot; a stretched axis fills the parent.</summary>
    [Authored]
    public Anchor Anchor
    {
        set
        {
            (_anchorMin, _anchorMax) = value.Corners();
            _pivot = (_anchorMin + _anchorMax) / 2f;
            SizeDelta = _sizeDelta * (Vector2.One - (_anchorMax - _anchorMin));
        }
    }

    [Authored]
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    [Authored]
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    [Authored]
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    [Authored("size")]
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>The pivot's distance from the anchors.</summary>
    [Authored("pos")]
    public Vector2 AnchoredPosition
    {
        get => Owner.Offset.XY;
        set => Owner.Offset = value.WithZ(Owner.Offset.Z);
    }

    /// <summary>Insets from the parent's left, top, right and bottom; only stretched axes take them.</summary>
    [Authored]
    public Vector4 Margin
    {
        set
        {
            var (stretchX, stretchY) = (_anchorMin.X != _anchorMax.X, _anchorMin.Y != _anchorMax.Y);
            SetOffsets(
                new(stretchX ? value.X : OffsetMin.X, stretchY ? value.W : OffsetMin.Y),
                new(stretchX ? -value.Z : OffsetMax.X, stretchY ? -value.Y : OffsetMax.Y));
        }
    }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own space, where the pivot is at zero.</summary>
    public Area Area { get; private set; }

    /// <summary>The real size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => Area.Size;
        set => SizeDelta = value - ParentArea.Size * (_anchorMax - _anchorMin);
    }

    public float Width
    {
        get => Area.Width;
        set => SizeDelta = _sizeDelta with { X = value - ParentArea.Width * (_anchorMax.X - _anchorMin.X) };
    }

    public float Height
    {
        get => Area.Height;
        set => SizeDelta = _sizeDelta with { Y = value - ParentArea.Height * (_anchorMax.Y - _anchorMin.Y) };
    }

    Area ParentArea => Owner.Parent?.ExistingRect?.Area ?? default;

    internal void Refresh()
    {
        var parent = ParentArea;
        var span = _anchorMax - _anchorMin;
        Owner.Origin = parent.Min + parent.Size * (_anchorMin + span * _pivot);

        var size = parent.Size * span + _sizeDelta;
        var area = new Area(-size.X * _pivot.X, -size.Y * _pivot.Y, size.X, size.Y);
        if (area == Area)
            return;
        Area = area;
        for (var i = 0; i < Owner.ChildCount; i++)
            Owner.GetChild(i).ExistingRect?.Refresh();
        Owner.Notify(Hook.RectChanged);
        Layout.Mark(Owner.Parent);
    }

    void SetOffsets(Vector2 min, Vector2 max)
    {
        AnchoredPosition = min + (max - min) * _pivot;
        SizeDelta = max - min;
    }

    void Change(ref Vector2 stored, Vector2 value)
    {
        stored = value;
        Refresh();
    }
}
