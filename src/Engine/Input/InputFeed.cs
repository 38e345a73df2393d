/*
 * Gathers what the host reports until Input.BeginFrame takes it, once a frame. Wheel, text and
 * keystrokes are emptied when taken, while position and held state carry over.
 */
namespace Tarnveil.Engine;

/// <summary>Collects input between frames. A click or keystroke shorter than a frame still lasts one, so that none is lost.</summary>
public sealed class InputFeed
{
    readonly Queue<(Vector2 Position, bool Held)> _buttonChanges = [];
    readonly List<Key> _keystrokes = [];
    Vector2 _position;
    bool _held;
    float _wheel;
    string _text = "";
    ulong _keys;

    public bool SecondaryHeld { get; set; }

    public void MovePointer(Vector2 position) => _position = position;

    /// <summary>
    /// Only a real change is queued, with the position it happened at. A press and release between
    /// two frames is seen as held in the first and released in the second.
    /// </summary>
    public void SetPointerHeld(bool held)
    {
        if (held != _held)
            _buttonChanges.Enqueue((_position, held));
        _held = held;
    }

    public void TurnWheel(float notches) => _wheel += notches;

    public void Type(string text) => _text += text;

    /// <summary>Reports a key going down; again for each auto-repeat.</summary>
    public void PressKey(Key key)
    {
        _keys |= Bit(key);
        _keystrokes.Add(key);
    }

    public void ReleaseKey(Key key) => _keys &= ~Bit(key);

    internal static ulong Bit(Key key) => 1UL << (int)key;

    /// <summary>
    /// Gives one queued change per call, and the live state only once the queue is empty.
    /// </summary>
    internal (Vector2 Position, bool Held) TakePointer() => _buttonChanges.TryDequeue(out var change) ? change : (_position, _held);

    internal float TakeWheel() => Interlocked.Exchange(ref _wheel, 0f);

    internal string TakeText() => Interlocked.Exchange(ref _text, "");

    internal ulong TakeKeys(List<Key> keystrokes)
    {
        keystrokes.Clear();
        keystrokes.AddRange(_keystrokes);
        _keystrokes.Clear();
        var keys = _keys;
        // Adds keys already released again, so a short tap counts as held for this one frame.
        foreach (var key in keystrokes)
            keys |= Bit(key);
        return keys;
    }
}
