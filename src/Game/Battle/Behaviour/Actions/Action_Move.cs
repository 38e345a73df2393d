namespace Tarnveil;

/// <summary>Only the look of walking: the hero moves itself.</summary>
public sealed class Action_Move(Object_Base owner) : Action_Base(owner, AnimationState.Walk);
