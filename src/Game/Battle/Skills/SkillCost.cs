namespace Tarnveil;

/// <summary>The energy that the hero's active skills spend. It refills only in fights, and carries over from one to the next.</summary>
public sealed class SkillCost
{
    const float RecoverInterval = 1f;

    bool m_StartRecover;

    public float Max { get; set; }

    /// <summary>The last refill may leave it a little above <see cref="Max"/>.</summary>
    public float Current { get; set; }

    /// <summary>Energy gained each second.</summary>
    public float RecoverSpeed { get; set; } = 1f;

    public float RecoverTime { get; private set; }

    public void StartRecover()
    {
        ResetRecoverTime();
        m_StartRecover = true;
    }

    public void StopRecover() => m_StartRecover = false;

    public void Recover(float deltaTime)
    {
        if (!m_StartRecover)
        {
            return;
        }

        RecoverTime += deltaTime;
        if (RecoverTime >= RecoverInterval && Current < Max)
        {
            ResetRecoverTime();
            Change(RecoverSpeed);
        }
    }

    /// <summary>Spends energy if there is enough.</summary>
    public bool Cost(float value)
    {
        if (value < 0f)
        {
            return true;
        }

        if (!CostEnough(value))
        {
            return false;
        }

        Change(-value);
        return true;
    }

    public bool CostEnough(float value) => value <= Current;

    public void ResetCurrentValue() => Current = 0f;

    public void ResetRecoverTime() => RecoverTime = 0f;

    void Change(float amount)
    {
        Current += amount;
        SkillExpend.Instance.Refresh();
        EventCenter.Broadcast(EventDefine.OnSkillCostChanged);
    }
}
