namespace Tarnveil;

/// <summary>The W, A, S and D keys, for the components that move an object around a scene under construction.</summary>
static class WalkKeys
{
    public static bool AnyHeld => Input.KeyHeld(Key.W) || Input.KeyHeld(Key.A) || Input.KeyHeld(Key.S) || Input.KeyHeld(Key.D);

    public static bool AnyReleased => Input.KeyUp(Key.W) || Input.KeyUp(Key.A) || Input.KeyUp(Key.S) || Input.KeyUp(Key.D);

    /// <summary>One unit along each axis whose key is held.</summary>
    public static Vector3 Direction => new(Axis(Key.A, Key.D), 0f, Axis(Key.S, Key.W));

    /// <summary>Like <see cref="Direction"/>, with the arrow keys as well.</summary>
    public static Vector3 Axes =>
        Vector3.Clamp(Direction + new Vector3(Axis(Key.Left, Key.Right), 0f, Axis(Key.Down, Key.Up)), -Vector3.One, Vector3.One);

    static float Axis(Key negative, Key positive) => (Input.KeyHeld(positive) ? 1f : 0f) - (Input.KeyHeld(negative) ? 1f : 0f);
}
