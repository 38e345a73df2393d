/*
 * Keeps the vibration switch as an integer, through one static property that SelfData also uses,
 * so both agree on key and default.
 */
namespace Tarnveil;

/// <summary>The vibration switch.</summary>
public sealed class UserSettingData : ISaveData
{
    public bool IsVibrate = true;

    internal static bool StoredVibrate
    {
        // Only 1 reads as on; a missing key counts as 1.
        get => KeyValueStore.Current.GetInt("m_Vibrate", 1) == 1;
        set => KeyValueStore.Current.SetInt("m_Vibrate", value ? 1 : 0);
    }

    public void SetData(ISaveData? data) => IsVibrate = (data as UserSettingData)?.IsVibrate ?? IsVibrate;

    public void Serialization() => StoredVibrate = IsVibrate;

    public void Deserialization() => IsVibrate = StoredVibrate;
}
