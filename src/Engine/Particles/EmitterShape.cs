namespace Tarnveil.Engine;

/// <summary>
/// Where particles are born. Round shapes send them outwards unless the emitter has a direction. A byte, for a melee makes
/// emitters by the thousand.
/// </summary>
public enum EmitterShape : byte
{
    Sphere,

    /// <summary>The upper half of a sphere.</summary>
    Dome,

    /// <summary>A flat disc in the xz plane.</summary>
    Disc,

    /// <summary>The rim of that disc; a burst spreads evenly round it.</summary>
    Ring,
    Box,
}
