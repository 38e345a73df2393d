namespace Tarnveil.Engine;

/// <summary>How a tween goes on into its next loop.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Plays back and forth; each direction counts as one loop.</summary>
    Yoyo,
}
