/*
 * Keeps the army kinds in a dictionary by Soldier_ID, each held as the table row of its current
 * level. Level changes go through ShiftLevel, which swaps the row, and are followed by a save and
 * then an event. LoadArms fills the dictionary from the save and adds the kinds it lacks, so the
 * table has to be loaded first.
 */
namespace Tarnveil;

// The army kinds and their levels.
public sealed partial class DataManager
{
    Dictionary<int, ArmData> armsDic = [];

    /// <summary>The owned kinds by <see cref="Tab_Arms_GrowUpConfig.Soldier_ID"/>.</summary>
    public Dictionary<int, ArmData> GetArmsInfo() => armsDic;

    public void SaveArms() => SavedJson.Write(ArmsKey, armsDic.Values.ToList());

    /// <summary>Raises one kind by a level.</summary>
    public void AddArm(int armId)
    {
        if (armsDic.TryGetValue(armId, out var arm) && arm.GetLevel() < ArmData.MaxLevel)
        {
            ShiftLevel(arm, 1);
            SaveArms();
            EventCenter.Broadcast(EventDefine.RefreshCurFighting);
        }
    }

    /// <summary>Raises every kind by <paramref name="level"/> - 1, which takes a new army to that level.</summary>
    public void SetSoilderLevel(int level)
    {
        foreach (var arm in armsDic.Values)
        {
            ShiftLevel(arm, level - 1L);
        }

        SaveArms();
        EventCenter.Broadcast(EventDefine.RefreshArmCultivateItem);
    }

    static void ShiftLevel(ArmData arm, long steps)
    {
        int level = arm.GetLevel();
        int target = (int)Math.Clamp(level + steps, 1, ArmData.MaxLevel);
        // The key moves by the levels gained and so keeps its leading digit. From key 2005, level
        // 5, three steps lead to 2008, while 200 steps stop at MaxLevel with 2100.
        arm.data = TabMgr_Arms_GrowUpConfig.Instance[arm.data.Level + target - level];
    }

    void LoadArms()
    {
        var table = TabMgr_Arms_GrowUpConfig.Instance;
        var stored = SavedJson.Read<List<ArmData?>>(ArmsKey);
        if (stored is null)
        {
            armsDic = [];
        }

        foreach (var arm in stored ?? [])
        {
            if (arm?.data is { } row && table.GetDataByLevel(row.Level)?.Soldier_ID == row.Soldier_ID)
            {
                // The first entry of a kind wins; a later duplicate is passed over without a
                // warning.
                armsDic.TryAdd(row.Soldier_ID, arm);
            }
            else
            {
                Log.Warning("Dropped an unknown army kind from the save.");
            }
        }

        // DistinctBy takes a kind's first row in table order as its start. ToList fixes the set
        // before the loop adds to armsDic; evaluated afterwards it would be empty and the save
        // would be skipped.
        var missing = table.Dict.Values.DistinctBy(row => row.Soldier_ID).Where(row => !armsDic.ContainsKey(row.Soldier_ID)).ToList();
        foreach (var row in missing)
        {
            armsDic.Add(row.Soldier_ID, new ArmData(row));
            if (stored is not null)
            {
                Log.Warning($"The save lacks army kind {row.Soldier_ID}; it starts at its first level.");
            }
        }

        if (missing.Count > 0)
        {
            SaveArms();
        }
    }
}
