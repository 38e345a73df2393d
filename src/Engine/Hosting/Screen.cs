namespace Tarnveil.Engine;

/// <summary>The screen as the game sees it, whatever the size of the window: y up, origin bottom left.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    public static Vector2 Size => new(Width, Height);
}
