namespace Tarnveil.Engine;

/// <summary>A widget that the player operates. It sinks while it is pressed and springs back when it is let go.</summary>
public abstract class Control : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    const float SpringSeconds = 0.22f;

    bool _isPressed;
    float _releasedAt = float.NegativeInfinity;

    [Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>False for a control that should not move under the finger, such as the shade behind a dialog.</summary>
    [Authored]
    public bool Feedback { get; set; } = true;

    /// <summary>Whether the control, and every group above it, lets the player use it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Owner; node != null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }

            return Interactable;
        }
    }

    internal virtual bool LooksDisabled => false;

    /// <summary>1 while held; afterwards it swings a little past 0 and settles.</summary>
    internal float PressDepth
    {
        get
        {
            var t = _isPressed ? 0 : (Clock.UnscaledTime - _releasedAt) / SpringSeconds;
            return !Feedback || t >= 1 ? 0 : (1 - t) * MathF.Cos(t * 1.5f * MathF.PI);
        }
    }

    public virtual void OnPointerDown(PointerEvent pointer) => _isPressed = IsUsable;

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        _releasedAt = _isPressed ? Clock.UnscaledTime : _releasedAt;
        _isPressed = false;
    }

    protected override void OnDisable() => (_isPressed, _releasedAt) = (false, float.NegativeInfinity);
}
