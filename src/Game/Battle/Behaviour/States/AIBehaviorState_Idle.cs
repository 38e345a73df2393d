/*
 * Starts the Idle action through SingleActionState.OnStart and decides nothing afterwards.
 */
namespace Tarnveil;

public sealed class AIBehaviorState_Idle(Object_Base owner) : SingleActionState(owner, BehaviorType.Idle, ActionStateType.Idle);
