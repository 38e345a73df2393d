namespace Tarnveil;

/// <summary>One phase of a knock-back, in seconds and world units.</summary>
public readonly record struct SkillHitData(string animation, float time, float height, float distance);
