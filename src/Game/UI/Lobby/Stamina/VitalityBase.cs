namespace Tarnveil;

/// <summary>A rule by which stamina comes back, as long as it is below the limit.</summary>
public class VitalityBase(VitalityManager vitality)
{
    const int TopUpTip = 17177;

    bool m_IsRecover;

    public virtual float Max => VitalityManager.UpperRecoveryLimit;

    /// <summary>The top-ups allowed in a day.</summary>
    public virtual int RecoverCount => DailyTopUps.PerDay;

    /// <summary>Whether the rule's countdown is running.</summary>
    public virtual bool IsRecover
    {
        get => m_IsRecover;
        set => m_IsRecover = value;
    }

    protected VitalityManager m_Vitality => vitality;

    /// <param name="useRecoverCount">Counts as one of the day's top-ups.</param>
    public virtual void Recover(int value, bool useRecoverCount)
    {
        if (Recoverable())
        {
            if (useRecoverCount)
                DailyTopUps.UseOne();
            m_Vitality.ChangeValue(value);
        }
        if (useRecoverCount)
            UIManager.Instance.ShowTips(Texts.Get(TopUpTip));
    }

    public virtual void OnVitalityChange(float value)
    {
    }

    public virtual bool Recoverable() => Max > m_Vitality.Value;

    public virtual void ResetCurrentRecoverCount() => VitalityManager.SurplusNum = RecoverCount;
}
