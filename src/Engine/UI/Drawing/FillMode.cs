namespace Tarnveil.Engine;

/// <summary>Which way an image grows as its fill amount goes from 0 to 1.</summary>
public enum FillMode
{
    Right,
    Left,
    Up,
    Down,

    /// <summary>Round the centre, starting at the top.</summary>
    Clockwise,
    Anticlockwise,
}
