/*
 * Has no update of its own, so it lasts until another action replaces it.
 */
namespace Tarnveil;

public sealed class Action_Idle(Object_Base owner) : Action_Base(owner, AnimationState.Idle);
