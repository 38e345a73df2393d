namespace Tarnveil.Crell.Buff;

/// <summary>An effect that leaves its unit standing idle until every such effect on it has ended.</summary>
public abstract class BlockingBuff : BuffItemBase
{
    /// <summary>The behaviour that the unit had before this block.</summary>
    protected BehaviorType m_CacheType { get; private set; }

    protected abstract void SetBlocked(bool isBlocked);

    protected override void TakeHold()
    {
        m_CacheType = Owner.CurrentBehavior;
        Owner.Buffs.PushBehaviorType(m_CacheType);
        Owner.ChangeBehavior(BehaviorType.Idle);
        SetBlocked(true);
    }

    protected override void LetGo()
    {
        SetBlocked(false);
        Owner.Buffs.PopBehaviorType();
    }
}
