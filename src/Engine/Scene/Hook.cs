namespace Tarnveil.Engine;

/// <summary>The moments at which the engine calls a behaviour.</summary>
[Flags]
enum Hook
{
    None = 0,
    Update = 1 << 0,
    LateUpdate = 1 << 1,
    FixedUpdate = 1 << 2,
    Awake = 1 << 3,
    Enable = 1 << 4,
    Start = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Quit = 1 << 8,
    ChildrenChanged = 1 << 9,
    RectChanged = 1 << 10,
}
