namespace Tarnveil;

/// <summary>The hero stands until the joystick moves it.</summary>
public sealed class AIBehaviorState_PlayerCtrl(Object_Base owner) : SingleActionState(owner, BehaviorType.PlayerCtrl, ActionStateType.Idle);
