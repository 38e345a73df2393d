namespace Tarnveil.Engine;

/// <summary>A moment of a clip, in seconds; with no clip, the pose at rest.</summary>
readonly record struct Playhead(Clip? Clip, float Time);
