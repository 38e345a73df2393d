/*
 * Gives stamina back through a repeating named timer that runs while the value is below the limit.
 * Init credits the time away, and later each change reported through OnVitalityChange starts or
 * stops the timer, with IsRecover telling which state it is in.
 */
namespace Tarnveil;

/// <summary>One point every five minutes, whether the game is running or not.</summary>
public sealed class VitalityAutoRecover(VitalityManager vitality) : VitalityBase(vitality)
{
    const string m_TimerName = "StarVitality_AutoRecover";
    const float m_RecoverDeltaTime = VitalityManager.AutoRecoverDeltaTime;

    /// <summary>Catches up for the time away. An unfinished period is dropped.</summary>
    public void Init()
    {
        var saved = DateTimeManager.Instance.GetSavedTimestamp();
        var secondsAway = saved == 0 ? 0 : DateTimeManager.Instance.AppStartTimestamp - saved;
        var missing = Math.Max(0, (int)(Max - m_Vitality.Value));
        // Capped at the points missing, so time away cannot pass the limit; a negative span gives
        // 0. With 1000 seconds away, 1000 / 300 is 3.33 and the cast leaves 3.
        Recover((int)Math.Clamp(secondsAway / m_RecoverDeltaTime, 0, missing), false);
        if (Recoverable())
            BeginRecover();
    }

    public void BeginRecover()
    {
        TimerManager.Instance.AddTimerRepeat(m_TimerName, m_RecoverDeltaTime, () => Recover(1, false));
        IsRecover = true;
    }

    public void StopRecover()
    {
        TimerManager.Instance.BreakTimer(m_TimerName);
        IsRecover = false;
    }

    public float GetCoolDownTime() => TimerManager.Instance.GetTimerLeft(m_TimerName);

    public override void OnVitalityChange(float value)
    {
        if (IsRecover && !Recoverable())
            StopRecover();
        else if (!IsRecover && Recoverable())
            BeginRecover();
    }
}
