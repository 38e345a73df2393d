/*
 * Keeps gold, stage and vibration in memory so that reads need not go to the key-value store.
 * LoadCacheData must run first: until then gold and stage are 0, and AddGold would store a total
 * counted from 0. Changes to gold and vibration go to memory and store together, while a change to
 * mCurStageId stays in memory.
 */
using System.Globalization;

namespace Tarnveil;

/// <summary>A cache of a few stored preferences, refilled at every lobby entry.</summary>
public sealed class SelfData
{
    const string GoldKey = "mGold";

    public int mCurStageId;
    public bool mIsVibrate = true;

    int mGold;

    public void LoadCacheData()
    {
        mGold = KeyValueStore.Current.GetInt(GoldKey, 0);
        // A missing stage reads as 1 here, but as 0 in StageData, which shares the key.
        mCurStageId = KeyValueStore.Current.GetInt(StageData.m_Stage, 1);
        mIsVibrate = UserSettingData.StoredVibrate;
    }

    public void SetVibrate(bool isVibrate) => UserSettingData.StoredVibrate = mIsVibrate = isVibrate;

    public void AddGold(int num) => SaveCacheData(DataType.Int, GoldKey, mGold += num);

    public void DecreaseGold(int num) => AddGold(-num);

    public int GetmGoldNum() => mGold;

    /// <summary>
    /// Converts the value to the named type before storing it; the cached fields are not refreshed.
    /// </summary>
    public void SaveCacheData(DataType type, string key, object value)
    {
        switch (type)
        {
            case DataType.Int:
                KeyValueStore.Current.SetInt(key, Convert.ToInt32(value, CultureInfo.InvariantCulture));
                break;
            case DataType.Float:
                KeyValueStore.Current.SetFloat(key, Convert.ToSingle(value, CultureInfo.InvariantCulture));
                break;
            case DataType.String:
                KeyValueStore.Current.SetString(key, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
                break;
        }
    }

    public object? GetData(DataType type, string key) => type switch
    {
        DataType.Int => KeyValueStore.Current.GetInt(key, 0),
        DataType.Float => KeyValueStore.Current.GetFloat(key, 0),
        DataType.String => KeyValueStore.Current.GetString(key, ""),
        _ => null,
    };
}
