namespace Tarnveil;

/// <summary>The animation states that every unit's model has.</summary>
public static class AnimationState
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Death = "Death";
}
