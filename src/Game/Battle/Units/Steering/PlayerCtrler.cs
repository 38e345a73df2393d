namespace Tarnveil;

/// <summary>Drives its object along its own axes by the walk keys or the arrows.</summary>
public sealed class PlayerCtrler : Behaviour
{
    /// <summary>Units per second.</summary>
    [Authored]
    public float speed { get; set; }

    protected override void Update() => Owner.Translate(WalkKeys.Axes * (speed * Clock.Delta), Space.Self);
}
