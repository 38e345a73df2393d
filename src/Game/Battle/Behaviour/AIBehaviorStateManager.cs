namespace Tarnveil;

/// <summary>Holds a unit's behaviour states, of which one is current.</summary>
public class AIBehaviorStateManager(Object_Base owner)
{
    public Object_Base Owner => owner;
    public List<AIBehaviorState_Base> BhvList { get; } = [];
    public AIBehaviorState_Base? CurBehavior { get; private set; }

    public void RegisterBehavior(AIBehaviorState_Base state)
    {
        if (!BhvList.Contains(state))
        {
            BhvList.Add(state);
        }
    }

    /// <summary>Leaves the current state and enters another, or the same one again. Nothing brings a dead unit back.</summary>
    public virtual void ChangeBehavior(BehaviorType type)
    {
        if (Find(type) is not { } next)
        {
            Log.Error($"the behavior has not registed: {type}");
            return;
        }

        if (CurBehavior?.BhvType == BehaviorType.Die)
        {
            return;
        }

        // If a fight starts or ends while the unit is blocked, the block must not bring the old orders back when it wears off.
        if (type != BehaviorType.Idle)
        {
            owner.Buffs.ReplaceSavedBehavior(type);
        }

        CurBehavior?.OnFinish();
        CurBehavior = next;
        next.OnStart();
    }

    public void Update()
    {
        if (CurBehavior is { IsFinished: false } state)
        {
            state.Update();
        }
    }

    AIBehaviorState_Base? Find(BehaviorType type)
    {
        foreach (var state in BhvList)
        {
            if (state.BhvType == type)
            {
                return state;
            }
        }

        return null;
    }
}
