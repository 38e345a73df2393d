namespace Tarnveil.Engine;

public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The share of the change made at time <paramref name="t"/>: exactly 0 at the start and 1 at the end.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.OutBack => 1 - (1 - t) * (1 - t) * ((Overshoot + 1) * (1 - t) - Overshoot),
        _ => t,
    };
}
