namespace Tarnveil.Engine;

/// <summary>A particle as it was born. Its state at any age follows from this, so only drawing ever has to move it.</summary>
/// <param name="Origin">Where the emitter stood, for a particle that stays behind in the world.</param>
/// <param name="Pick">A random number that chooses its tint and the axis a model tumbles about.</param>
readonly record struct Particle(
    float Birth, float Life, Vector3 Origin, Vector3 Offset, Vector3 Velocity, float Size, float Angle, float Spin, int Pick);
