namespace Tarnveil.Engine;

/// <summary>Where particles are born. Round shapes send them outwards unless the emitter has a direction.</summary>
public enum EmitterShape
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
