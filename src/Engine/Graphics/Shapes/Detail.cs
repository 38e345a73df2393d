namespace Tarnveil.Engine;

/// <summary>How finely curves are cut so that they look round at a given size on screen.</summary>
/// <param name="TolerancePixels">How far a side may fall short of the curve.</param>
readonly record struct Detail(float PixelsPerUnit, float TolerancePixels)
{
    /// <summary>Crowds are seen small and must be cheap; close-ups are few and must be clean.</summary>
    public static Detail For(float pixelsPerUnit) => new(pixelsPerUnit, Math.Clamp(50 / pixelsPerUnit, 0.2f, 1.1f));

    public Detail Times(float factor) => this with { PixelsPerUnit = PixelsPerUnit * factor };

    /// <summary>The even number of sides for a full circle.</summary>
    public int Sides(float radius, int least = 6) =>
        Math.Clamp(2 * (int)MathF.Round(MathF.PI / 2 * MathF.Sqrt(MathF.Abs(radius) * PixelsPerUnit / (2 * TolerancePixels))), least, 64);

    /// <summary>The steps of a quarter-round edge; 0 when the rounding is too small to see.</summary>
    public int EdgeSteps(float radius) => radius * PixelsPerUnit < 2 * TolerancePixels ? 0 : Math.Clamp(Sides(radius) / 4, 1, 10);

    /// <summary>The steps of one span of a spline.</summary>
    public int CurveSteps(float length) => Math.Clamp((int)MathF.Round(MathF.Sqrt(length * PixelsPerUnit / TolerancePixels) / 3), 1, 10);
}
