namespace Tarnveil.Engine;

/// <summary>The pointer and keys as they stand in this frame. The host reports changes through <see cref="Feed"/>.</summary>
public static class Input
{
    static readonly List<Key> Struck = [];
    static ulong _keys;
    static ulong _keysBefore;
    static bool _heldBefore;

    static Input() => Statics.OnReset(() =>
    {
        Feed = new();
        (PointerPosition, PointerHeld, KeyboardCaptured, _keys) = (default, false, false, 0);
        BeginFrame();
    });

    public static InputFeed Feed { get; private set; } = new();

    /// <summary>In screen units; see <see cref="Screen"/>.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static Vector2 PointerDelta { get; private set; }
    public static bool PointerHeld { get; private set; }
    public static bool PointerDown => PointerHeld && !_heldBefore;
    public static bool PointerUp => !PointerHeld && _heldBefore;
    public static bool SecondaryHeld { get; private set; }

    /// <summary>Notches turned in this frame, positive away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The held mouse counts as one touch.</summary>
    public static int TouchCount => PointerHeld ? 1 : 0;

    public static string TypedText { get; private set; } = "";

    /// <summary>The keys pressed or auto-repeated in this frame, captured or not: what a text field edits by.</summary>
    public static IReadOnlyList<Key> Keystrokes => Struck;

    /// <summary>Set by a focused text field, which keeps its keys from the game.</summary>
    public static bool KeyboardCaptured { get; set; }

    public static bool KeyHeld(Key key) => Has(_keys, key);

    public static bool KeyDown(Key key) => Has(_keys & ~_keysBefore, key);

    public static bool KeyUp(Key key) => Has(~_keys & _keysBefore, key);

    internal static void BeginFrame()
    {
        _heldBefore = PointerHeld;
        _keysBefore = _keys;
        var (position, held) = Feed.TakePointer();
        PointerDelta = position - PointerPosition;
        (PointerPosition, PointerHeld, SecondaryHeld) = (position, held, Feed.SecondaryHeld);
        (Wheel, TypedText) = (Feed.TakeWheel(), Feed.TakeText());
        _keys = Feed.TakeKeys(Struck);
    }

    static bool Has(ulong keys, Key key) => !KeyboardCaptured && (keys & InputFeed.Bit(key)) != 0;
}
