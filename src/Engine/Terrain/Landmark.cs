namespace Tarnveil.Engine;

/// <summary>A piece of scenery placed by hand. It is an obstacle unless it lies flat, and other scenery keeps off it.</summary>
public sealed class Landmark
{
    /// <summary>A name in the theme's folder of models.</summary>
    public string Model = "";
    public Vector2 At;
    public float Radius = 2;
    public float Turn;
    public float Size = 1;
    public bool Flat;
}
