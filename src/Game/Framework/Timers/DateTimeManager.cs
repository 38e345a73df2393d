using System.Globalization;

namespace Tarnveil;

/// <summary>The date, fetched once a run and counted on from there, as seconds since 1970 on the local clock.</summary>
public sealed class DateTimeManager : MonoSingleton<DateTimeManager>
{
    public const string m_CurrentTimestampKey = "CurrentTimestamp";

    public static readonly DateTime UTC = new(1970, 1, 1);

    /// <summary>Raised once, when the date arrives and before <see cref="GetTimeSuccess"/> turns true.</summary>
    public event Action<double>? OnGetTimeSuccess;

    /// <summary>When this run got its date; 0 until then.</summary>
    public double AppStartTimestamp { get; private set; }

    /// <summary>Whole seconds of game time since the date arrived.</summary>
    public double AppRunningTime { get; private set; }

    public bool GetTimeSuccess { get; private set; }

    public double CurrentTimestamp => AppStartTimestamp + AppRunningTime;

    public void SaveCurrentTimestamp()
    {
        // A run without a date leaves the last stamp alone. GetTimeSuccess will not do here: the stamina catch-up saves before it is set.
        if (AppStartTimestamp != 0)
        {
            KeyValueStore.Current.SetString(m_CurrentTimestampKey, CurrentTimestamp.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The stored stamp; 0 if there is none or it is not a date.</summary>
    public double GetSavedTimestamp()
    {
        var text = KeyValueStore.Current.GetString(m_CurrentTimestampKey, "");
        Log.Info($"m_CurrentTimestampKey = {text}");
        var readable = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var stamp);
        return readable && stamp >= 0 && stamp < (DateTime.MaxValue.Date - UTC).TotalSeconds ? stamp : 0;
    }

    protected override void Start() => NetWorkTimeUtility.GetNetWorkTime(OnGetTime);

    void OnGetTime(string time)
    {
        if (!DateTimeOffset.TryParse(time, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal, out var date))
        {
            return;
        }

        AppStartTimestamp = (date.LocalDateTime - UTC).TotalSeconds;
        OnGetTimeSuccess?.Invoke(AppStartTimestamp);
        Repeat(1f, 1f, () => AppRunningTime++);
        GetTimeSuccess = true;
    }
}
