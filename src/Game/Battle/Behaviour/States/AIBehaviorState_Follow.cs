/*
 * Keeps the unit idle while it is within checkRange of its slot, height ignored, and otherwise has
 * it run the Follow action towards that slot.
 */
namespace Tarnveil;

/// <summary>An army unit keeping to its slot in the formation.</summary>
public sealed class AIBehaviorState_Follow(Object_Base owner) : AIBehaviorState_Base(owner, BehaviorType.Follow)
{
    const float checkRange = 0.15f;

    public SceneObject? GetFollowTransform() => (Owner as Object_Crell)?.Slot;

    public override void Check()
    {
        // Without a slot the current action is left untouched.
        if (GetFollowTransform() is not { } slot)
        {
            return;
        }

        var isInPlace = Utility.getNoHeightDistance(Owner.getPosition(), slot.Position) <= checkRange;
        Owner.actionMgr?.EnsureAction(isInPlace ? ActionStateType.Idle : ActionStateType.Follow, new ActionArgs(Target: slot));
    }
}
