using System.Globalization;

namespace Tarnveil;

/// <summary>Keeps <see cref="VitalityManager.SurplusNum"/> in the store, as "day of the month:count".</summary>
public static class DailyTopUps
{
    public const int PerDay = 5;
    public const string Key = "VitalityTimeMes";

    static int Today => Runtime.Service<TimeProvider>().GetLocalNow().Day;

    /// <summary>Reads what is left as it was saved; another day's record, or one that is not two numbers, gives a full count.</summary>
    public static void Load()
    {
        if (KeyValueStore.Current.GetString(Key, "").Split(':') is [var day, var left]
            && int.TryParse(day, NumberStyles.Integer, CultureInfo.InvariantCulture, out var savedDay)
            && savedDay == Today
            && int.TryParse(left, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count))
        {
            VitalityManager.SurplusNum = count;
        }
        else
        {
            Save(PerDay);
        }
    }

    public static void UseOne() => Save(VitalityManager.SurplusNum - 1);

    static void Save(int count)
    {
        VitalityManager.SurplusNum = count;
        KeyValueStore.Current.SetString(Key, FormattableString.Invariant($"{Today}:{VitalityManager.SurplusNum}"));
    }
}
