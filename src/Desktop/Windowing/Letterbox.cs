namespace Tarnveil.Desktop;

/// <summary>The largest upright canvas that fits in the middle of a window, in the window's pixels.</summary>
readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        int width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>From window pixels, which count from the top, to canvas units.</summary>
    public Vector2 ToCanvas(Vector2 pixel) => new Vector2((pixel.X - X) / Width, 1 - (pixel.Y - Y) / Height) * Screen.Size;
}
