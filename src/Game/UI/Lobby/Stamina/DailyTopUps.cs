using System.Globalization;

namespace Tarnveil;

/// <summary>Keeps <see cref="VitalityManager.SurplusNum"/> in the store, as "day of the month:count".</summary>
public static class DailyTopUps
{
    public const int PerDay = 5;
    public const string Key = "VitalityTimeMes";

    static string Today => Runtime.Service<TimeProvider>().GetLocalNow().Day.ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads what is left; another day's record, or a damaged one, gives a full count.</summary>
    public static void Load()
    {
        if (KeyValueStore.Current.GetString(Key, "").Split(':') is [var day, var left]
            && day == Today
            && int.TryParse(left, NumberStyles.None, CultureInfo.InvariantCulture, out var count)
            && count <= PerDay)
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
        KeyValueStore.Current.SetString(Key, $"{Today}:{VitalityManager.SurplusNum}");
    }
}
