namespace Tarnveil.Engine;

/// <summary>A direction of layout; its value is the index of that component in a vector.</summary>
enum Axis
{
    Horizontal,
    Vertical,
}
