namespace Tarnveil.Engine;

/// <summary>How a track arrives at a key.</summary>
enum KeyEase
{
    Smooth,
    Linear,
    In,
    Out,

    /// <summary>Overshoots a little and settles.</summary>
    Back,

    /// <summary>Jumps when the key is reached.</summary>
    Step,
}
