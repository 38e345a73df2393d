namespace Tarnveil.Engine;

public enum ParticleFacing
{
    Camera,

    /// <summary>Flat in the emitter's xz plane, with the top of the picture forwards.</summary>
    Ground,

    /// <summary>The top of the picture, or a model's +z, points the way the particle flies.</summary>
    Velocity,

    /// <summary>Stands on its bottom edge and turns about the vertical to the camera, as a flame or a beam does.</summary>
    Upright,
}
