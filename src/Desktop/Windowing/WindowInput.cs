/*
 * Poll runs once per frame and feeds the engine in order: waiting pointer presses, the state after
 * polling, keys, then text. Window pixels pass through the letterbox to become canvas positions.
 */
using Raylib_cs;

namespace Tarnveil.Desktop;

/// <summary>Passes the window's pointer, keys and typed text to the engine.</summary>
static class WindowInput
{
    // The engine's keys bear the window library's names.
    static readonly Dictionary<KeyboardKey, Key> Keys = new(
        Enum.GetValues<Key>().ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString())))
    {
        [KeyboardKey.KpEnter] = Key.Enter,
    };

    public static void Poll(InputFeed feed)
    {
        Letterbox box = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // Read before raylib polls, which afterwards reports only the button's final state: a
        // press and release between two polls would otherwise be lost.
        foreach ((Vector2 pixel, bool held) in X11Presses.Peek())
        {
            feed.MovePointer(box.ToCanvas(pixel));
            feed.SetPointerHeld(held);
        }

        Raylib.PollInputEvents();
        feed.MovePointer(box.ToCanvas(Raylib.GetMousePosition()));
        feed.SetPointerHeld(Raylib.IsMouseButtonDown(MouseButton.Left));
        feed.SecondaryHeld = Raylib.IsMouseButtonDown(MouseButton.Right);
        feed.TurnWheel(Raylib.GetMouseWheelMove());
        PassKeys(feed);
        while (Raylib.GetCharPressed() is > 0 and var character)
        {
            // A code point above 0xFFFF becomes two chars, so a string is passed.
            feed.Type(char.ConvertFromUtf32(character));
        }
    }

    static void PassKeys(InputFeed feed)
    {
        // Empties raylib's queue, which gives 0 at its end; keys unknown to the engine are skipped
        // without stopping the loop.
        while (Raylib.GetKeyPressed() is > 0 and var code)
        {
            if (Keys.TryGetValue((KeyboardKey)code, out Key key))
            {
                feed.PressKey(key);
            }
        }

        foreach ((KeyboardKey physical, Key key) in Keys)
        {
            // The queue above holds first presses only, so repeats of a held key are passed here
            // as further presses.
            if (Raylib.IsKeyPressedRepeat(physical))
            {
                feed.PressKey(key);
            }

            if (!Raylib.IsKeyDown(physical))
            {
                feed.ReleaseKey(key);
            }
        }
    }
}
