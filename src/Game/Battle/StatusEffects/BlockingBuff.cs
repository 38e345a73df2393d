namespace Tarnveil.Crell.Buff;

/// <summary>An effect that leaves its unit standing idle until every such effect on it has ended.</summary>
public abstract class BlockingBuff : BuffItemBase
{
    protected abstract void SetBlocked(bool isBlocked);

    protected override void TakeHold()
    {
        Owner.Buffs.PushBehaviorType(Owner.CurrentBehavior);
        Owner.ChangeBehavior(BehaviorType.Idle);
        SetBlocked(true);
    }

    protected override void LetGo()
    {
        SetBlocked(false);
        Owner.Buffs.PopBehaviorType();
    }
}
