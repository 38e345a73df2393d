/*
 * Eases toward a point above and behind the target each LateUpdate, then turns to face the target.
 */
namespace Tarnveil;

/// <summary>A third-person camera that trails behind its target's back.</summary>
public sealed class PlayerCameraFollow : Behaviour
{
    [Authored] public SceneObject? targetPlayer;
    [Authored] public float distanceUp = 1.3f;
    [Authored] public float distanceAway = 1.7f;
    [Authored] public float smooth = 2f;

    protected override void LateUpdate()
    {
        if (!targetPlayer.IsAlive())
        {
            return;
        }

        var goal = targetPlayer.Position + Vector3.Up * distanceUp - targetPlayer.Forward * distanceAway;
        // With smooth at 2, a 0.02 s frame closes 4% of the gap; clamping stops long frames
        // overshooting.
        Owner.Position = Vector3.LerpClamped(Owner.Position, goal, Clock.Delta * smooth);
        Owner.LookAt(targetPlayer.Position);
    }
}
