/*
 * Once this state is current, ChangeBehavior refuses every further change.
 */
namespace Tarnveil;

public sealed class AIBehaviorState_Die(Object_Base owner) : SingleActionState(owner, BehaviorType.Die, ActionStateType.Die);
