namespace Tarnveil.Engine;

/// <summary>
/// Makes the sphere or capsule on the same object a moving one: it is pushed sideways out of other solid colliders and sets off
/// triggers. There are no forces: a body never falls, turns or drifts, and the game moves it by writing its position.
/// </summary>
public sealed class Body : Behaviour
{
    /// <summary>Of two overlapping bodies the heavier gives way less.</summary>
    [Authored]
    public float Mass { get; set; } = 1;

    protected override void OnEnable() => Get<Collider>()?.Body = this;

    protected override void OnDisable() => Get<Collider>()?.Body = null;
}
