namespace Tarnveil.Engine;

/// <summary>A value between two limits, shown by a fill. With a handle the player can drag it; without one it is a progress bar.</summary>
public sealed class Slider : Control, IDragHandler
{
    [Authored]
    float _value;

    [Authored]
    float _min;

    [Authored]
    float _max = 1;

    public Slider() => Feedback = false;

    public Signal<float> Changed { get; } = new();

    [Authored]
    public Image? Fill { get; set; }

    /// <summary>Slides from the left edge of its parent to the right.</summary>
    [Authored]
    public SceneObject? Handle { get; set; }

    public float MinValue
    {
        get => _min;
        set => (_min, Value) = (value, _value);
    }

    public float MaxValue
    {
        get => _max;
        set => (_max, Value) = (value, _value);
    }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            _value = float.IsNaN(value) ? _min : Math.Max(_min, Math.Min(_max, value));
            ShowValue();
            if (_value != before)
            {
                Changed.Invoke(_value);
            }
        }
    }

    public override void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable && Handle?.Parent?.Rect is { } track)
        {
            Value = Maths.Lerp(_min, _max, Maths.InverseLerp(track.Area.Min.X, track.Area.Max.X, track.ScreenToLocal(pointer.Position).X));
        }
    }

    protected override void OnEnable() => ShowValue();

    void ShowValue()
    {
        var share = _max > _min ? (_value - _min) / (_max - _min) : 0;
        Fill?.FillAmount = share;
        if (Handle?.Rect is { } handle)
        {
            handle.AnchorMin = handle.AnchorMin with { X = share };
            handle.AnchorMax = handle.AnchorMax with { X = share };
        }
    }
}
