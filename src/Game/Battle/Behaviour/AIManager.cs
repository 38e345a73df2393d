namespace Tarnveil;

/// <summary>The upper layer of a unit's mind: a behaviour state decides which action the unit performs.</summary>
public class AIManager
{
    public AIManager(Object_Base owner)
    {
        Owner = owner;
        BehaviorManager = new AIBehaviorStateManager(owner);
    }

    public Object_Base Owner { get; }
    public AIBehaviorStateManager BehaviorManager { get; }

    public void Init()
    {
        RegisterBehavior();
        BehaviorManager.ChangeBehavior(BehaviorType.Idle);
    }

    public void Update() => BehaviorManager.Update();

    /// <summary>Ends the current state for good, so that it lets go of whatever it listens to.</summary>
    public void Stop() => BehaviorManager.CurBehavior?.OnFinish();

    protected virtual void RegisterBehavior()
    {
        BehaviorManager.RegisterBehavior(new AIBehaviorState_Idle(Owner));
        BehaviorManager.RegisterBehavior(new AIBehaviorState_Follow(Owner));
        BehaviorManager.RegisterBehavior(new AIBehaviorState_PlayerCtrl(Owner));
        BehaviorManager.RegisterBehavior(new AIBehaviorState_Sleep(Owner));
        BehaviorManager.RegisterBehavior(new AIBehaviorState_Fighting(Owner));
        BehaviorManager.RegisterBehavior(new AIBehaviorState_Die(Owner));
    }
}
