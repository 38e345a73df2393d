namespace Tarnveil;

/// <summary>What the battle camera is doing.</summary>
public enum CameraState
{
    /// <summary>Waits on the level's start point while the hero walks in.</summary>
    Start = 1,
    Follow = 2,

    /// <summary>Circles and pulls back while a boss is introduced.</summary>
    Rotate = 4,
}
