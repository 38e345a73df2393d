namespace Tarnveil;

/// <summary>Stamina, which starting a level costs. It comes back with time, also while the game is closed, and with adverts.</summary>
public sealed class VitalityManager : Singleton<VitalityManager>
{
    public const int UpperRecoveryLimit = 100;
    public const float AutoRecoverDeltaTime = 300f;
    public const float AdRecoverCount = 10f;
    public const int LevelConsume = 10;
    public const string m_SaveValueKey = "VitalityValue";

    const string m_TimerName = "StarVitality_Manager";
    const string m_ResetRecoverTimer = "StarVitality_Timer";
    const float StampInterval = 60f;
    const float Absent = -1f;

    static int surplusNum;

    readonly Dictionary<VitalityType, VitalityBase> m_Vitaity = [];

    static VitalityManager() => Statics.OnReset(() => SurplusNum = 0);

    /// <summary>The advert top-ups left today.</summary>
    public static int SurplusNum
    {
        get => surplusNum;
        set => surplusNum = Math.Max(0, value);
    }

    /// <summary>Never below 0; adverts can lift it above the limit.</summary>
    public float Value { get; set; }

    /// <summary>The midnight at which the day's top-ups come back.</summary>
    public DateTime ResetTime { get; private set; }

    public override void Init()
    {
        // Absent and damaged values alike fall outside this range.
        var stored = GetValue();
        Value = stored is >= 0f and < int.MaxValue ? stored : UpperRecoveryLimit;
        TimerManager.Instance.AddTimerRepeat(m_TimerName, StampInterval, SaveTime);
        WhenDateIsKnown(SetResetTime);

        var automatic = new VitalityAutoRecover(this);
        m_Vitaity[VitalityType.AutoRecover] = automatic;
        m_Vitaity[VitalityType.PlayAd] = new VitalityAdRecover(this);
        // The date may never come, and a player who cannot afford a level has no other way to start the countdown.
        automatic.OnVitalityChange(Value);
        WhenDateIsKnown(automatic.Init);
    }

    public void ChangeValue(float value)
    {
        if (value == 0f)
            return;
        Value = MathF.Max(0f, Value + value);
        foreach (var rule in m_Vitaity.Values)
            rule.OnVitalityChange(Value);
        SaveValue();
        SaveTime();
        EventCenter.Broadcast(EventDefine.TheMainRefresh);
        EventCenter.Broadcast(EventDefine.RefreshVitalityPanel);
    }

    /// <summary>Pays for a level; the caller has checked that there is enough.</summary>
    public void OnLevelConsume() => ChangeValue(-LevelConsume);

    public void Recover(VitalityType type, int recoverValue) => GetVitality<VitalityBase>(type)?.Recover(recoverValue, false);

    public T? GetVitality<T>(VitalityType type) where T : VitalityBase => m_Vitaity.GetValueOrDefault(type) as T;

    public float GetAutoRecoverCoolDownTime() => GetVitality<VitalityAutoRecover>(VitalityType.AutoRecover)?.GetCoolDownTime() ?? 0f;

    public void SetResetTime()
    {
        var clock = DateTimeManager.Instance;
        ResetTime = DateOf(clock.GetSavedTimestamp()).Date.AddDays(1);
        TimerManager.Instance.AddTimerRepeat(m_ResetRecoverTimer, 1f, () => ResetRecoverCount(clock.CurrentTimestamp));
    }

    public void ResetRecoverCount(double timeStamp)
    {
        var now = DateOf(timeStamp);
        if (now <= ResetTime)
            return;
        ResetRecoverCount();
        ResetTime = now.Date.AddDays(1);
    }

    public void ResetRecoverCount()
    {
        foreach (var rule in m_Vitaity.Values)
            rule.ResetCurrentRecoverCount();
    }

    public void SaveTime() => DateTimeManager.Instance.SaveCurrentTimestamp();

    public void SaveValue() => KeyValueStore.Current.SetFloat(m_SaveValueKey, Value);

    public float GetValue() => KeyValueStore.Current.GetFloat(m_SaveValueKey, Absent);

    static DateTime DateOf(double timeStamp) => DateTimeManager.UTC.AddSeconds(Math.Floor(timeStamp));

    static void WhenDateIsKnown(Action action)
    {
        if (DateTimeManager.Instance.GetTimeSuccess)
            action();
        else
            DateTimeManager.Instance.OnGetTimeSuccess += _ => action();
    }
}
