namespace Tarnveil;

/// <summary>Slides its object along the world's axes by the walk keys.</summary>
public sealed class Player : Behaviour
{
    const float StepPerFrame = 0.5f;

    protected override void Update() => Owner.Position += WalkKeys.Direction * StepPerFrame;
}
