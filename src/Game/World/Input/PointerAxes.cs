namespace Tarnveil;

/// <summary>The pointer's motion in the units that spin and orbit speeds are tuned in.</summary>
public static class PointerAxes
{
    const float UnitsPerPixel = 0.1f;

    public static Vector2 Motion => Input.PointerDelta * UnitsPerPixel;
}
