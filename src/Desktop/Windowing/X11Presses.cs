using System.Runtime.InteropServices;

namespace Tarnveil.Desktop;

/// <summary>
/// The window library reports only the button's state after each poll, so it misses a click that begins and ends between two
/// slow frames. On X11 this looks into the event queue before the library empties it.
/// </summary>
static unsafe class X11Presses
{
    const int ButtonPress = 4, ButtonRelease = 5, PrimaryButton = 1;

    static readonly List<(Vector2 Pixel, bool Held)> Found = [];
    static readonly nint Display = OperatingSystem.IsLinux() ? ((delegate* unmanaged<nint>)Gl.Find("glXGetCurrentDisplay"))() : 0;

    /// <summary>The primary button's changes that wait in the queue, in order. The list is reused by the next call.</summary>
    public static List<(Vector2 Pixel, bool Held)> Peek()
    {
        Found.Clear();
        if (Display != 0)
        {
            // Reading from the server first keeps the search from visiting an event twice.
            _ = XPending(Display);
            ButtonEvent unused;
            _ = XCheckIfEvent(Display, &unused, &Note, 0);
        }

        return Found;
    }

    [UnmanagedCallersOnly]
    static int Note(nint display, ButtonEvent* waiting, nint argument)
    {
        if (waiting->Type is ButtonPress or ButtonRelease && waiting->Button == PrimaryButton)
        {
            Found.Add((new Vector2(waiting->X, waiting->Y), waiting->Type == ButtonPress));
        }

        // No match, so every event stays in the queue.
        return 0;
    }

    [DllImport("libX11.so.6")]
    static extern int XPending(nint display);

    [DllImport("libX11.so.6")]
    static extern int XCheckIfEvent(
        nint display, ButtonEvent* found, delegate* unmanaged<nint, ButtonEvent*, nint, int> matches, nint argument);

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
