namespace Tarnveil;

/// <summary>A behaviour that starts one action and decides nothing after that.</summary>
public abstract class SingleActionState(Object_Base owner, BehaviorType type, ActionStateType action) : AIBehaviorState_Base(owner, type)
{
    public override void OnStart()
    {
        base.OnStart();
        Owner.actionMgr?.ChangeAction(action);
    }
}
