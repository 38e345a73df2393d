namespace Tarnveil.Engine;

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The share of the change made at time <paramref name="t"/>: exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InBack => Back(t),
        Ease.OutBack => 1 - Back(1 - t),
        _ => t,
    };

    static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);
}
