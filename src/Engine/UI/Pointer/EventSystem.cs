/*
 * Each Step runs the current instance through a fixed order: a new press, then dragging, then
 * release, then the wheel and the focused field's keys. Press finds the object under the pointer
 * and picks the listeners for press and click from it and its ancestors. Later steps work from
 * these remembered objects, so a drag goes on reaching its taker after the pointer has left it.
 * Release ends whatever is still open, and a new press or disabling the system goes through it
 * too.
 */
namespace Tarnveil.Engine;

/// <summary>Turns the pointer into presses, clicks and drags before the frame's updates. Without one, no widget answers.</summary>
public sealed class EventSystem : Behaviour
{
    /// <summary>How far a press may wander and still be a click.</summary>
    const float DragThreshold = 10;

    SceneObject? _hit;
    SceneObject? _pressed;
    SceneObject? _clickable;
    SceneObject? _dragged;
    Vector2 _pressPosition;
    Vector2 _lastPosition;
    bool _mayDrag;

    static EventSystem() => Statics.OnReset(() => Current = null);

    public static EventSystem? Current { get; private set; }

    /// <summary>Whether the pointer is on a widget. A press counts for its frame even if the widget went away in answer to it.</summary>
    public static bool IsPointerOverUI => Input.PointerDown && Current is { } events
        ? events._hit != null
        : HitTest.At(Input.PointerPosition) != null;

    /// <summary>The object that was pressed last, or that the game chose.</summary>
    public SceneObject? Selected { get; set; }

    /// <summary>The field that is being typed into.</summary>
    public InputField? Focused { get; internal set; }

    internal static void Step()
    {
        // An exception from a handler abandons the rest of this step, but does not leave Step.
        try
        {
            Current?.Process();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    void Process()
    {
        var position = Input.PointerPosition;
        if (Input.PointerDown)
        {
            Press(position);
        }

        // Press has already moved _lastPosition here, so the delta is zero in the frame of a
        // press.
        var pointer = new PointerEvent(position, position - _lastPosition, _pressPosition);
        _lastPosition = position;
        Drag(pointer);
        if (!Input.PointerHeld)
        {
            Release(pointer);
        }

        if (Input.Wheel != 0)
        {
            ScrollView.ForWheel(HitTest.At(position))?.Roll(Input.Wheel);
        }

        Input.KeyboardCaptured = Focused != null;
        Focused?.TakeKeys();
    }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        // With no click candidate, Release still sends the pending up and end of drag, but no
        // click.
        _clickable = null;
        Release(new PointerEvent(_lastPosition, default, _pressPosition));
        Focused?.Blur();
        Input.KeyboardCaptured = false;
        // Another system enabled later may have taken over, and it stays current.
        Current = Current == this ? null : Current;
    }

    static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> tell)
    {
        foreach (var behaviour in target == null ? [] : target.Behaviours)
        {
            if (behaviour is T listener && behaviour.IsActiveAndEnabled)
            {
                tell(listener, pointer);
            }
        }
    }

    void Press(Vector2 position)
    {
        // Ends a gesture that is still open without letting it count as a click.
        _clickable = null;
        Release(new PointerEvent(position, default, _pressPosition));
        _pressPosition = _lastPosition = position;
        _hit = HitTest.At(position);
        _mayDrag = _hit != null;
        _clickable = HitTest.ListenerFor<IPointerClickHandler>(_hit);
        // A press that finds no such listener sets both to null, which clears the selection.
        Selected = _pressed = HitTest.ListenerFor<IPointerDownHandler>(_hit) ?? HitTest.ListenerFor<IPointerUpHandler>(_hit);
        if (Focused?.Owner != _pressed)
        {
            Focused?.Blur();
        }

        _hit?.GetInParent<ScrollView>()?.StopMovement();
        Send<IPointerDownHandler>(_pressed, new PointerEvent(position, default, position), static (to, e) => to.OnPointerDown(e));
    }

    void Drag(PointerEvent pointer)
    {
        var travel = pointer.Position - _pressPosition;
        // Tried once per press: from (100, 100) to (106, 108) is a travel of exactly 10, which is
        // enough.
        if (_mayDrag && travel.Length() >= DragThreshold)
        {
            _mayDrag = false;
            BeginDrag(pointer, travel);
        }

        if (pointer.Delta != Vector2.Zero)
        {
            Send<IDragHandler>(_dragged, pointer, static (to, e) => to.OnDrag(e));
        }
    }

    void BeginDrag(PointerEvent pointer, Vector2 travel)
    {
        // A list inside a pager leaves sideways drags to the pager.
        var nearest = HitTest.ListenerFor<IDragHandler>(_hit);
        var taker = nearest;
        // Climbs past scroll views that cannot move along the travel; a drag listener without a
        // ScrollView stops the climb.
        while (taker?.Get<ScrollView>() is { } scroll && !scroll.MovesAlong(travel))
        {
            taker = HitTest.ListenerFor<IDragHandler>(taker.Parent);
        }

        // When no ancestor fits either, the nearest listener gets the drag after all, unless its
        // scroll view moves along neither axis. With no taker, the click stays possible.
        _dragged = taker ?? (nearest?.Get<ScrollView>() is { Horizontal: false, Vertical: false } ? null : nearest);
        if (_dragged == null)
        {
            return;
        }

        _clickable = null;
        // A pressed object that is not the one dragged gets its up now; otherwise the up waits for
        // Release.
        if (_dragged != _pressed)
        {
            EndPress(pointer);
        }

        Send<IBeginDragHandler>(_dragged, pointer, static (to, e) => to.OnBeginDrag(e));
    }

    void EndPress(PointerEvent pointer)
    {
        var pressed = _pressed;
        // Cleared before sending, so a handler that leads back here causes no second up.
        _pressed = null;
        Send<IPointerUpHandler>(pressed, pointer, static (to, e) => to.OnPointerUp(e));
    }

    void Release(PointerEvent pointer)
    {
        // Copied and cleared first, because handlers may disable this system and so enter Release
        // again.
        var (clickable, dragged) = (_clickable, _dragged);
        (_clickable, _dragged, _mayDrag) = (null, null, false);
        // Decided before the up is sent, whose handler could change what lies under the pointer.
        var isClick = clickable != null && clickable == HitTest.ListenerFor<IPointerClickHandler>(HitTest.At(pointer.Position));
        EndPress(pointer);
        Send<IPointerClickHandler>(isClick ? clickable : null, pointer, static (to, e) => to.OnPointerClick(e));
        Send<IEndDragHandler>(dragged, pointer, static (to, e) => to.OnEndDrag(e));
    }
}
