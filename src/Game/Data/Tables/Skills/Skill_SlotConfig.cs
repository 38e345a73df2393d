namespace Tarnveil;

/// <summary>One of the hero's skill slots in the lobby.</summary>
public sealed class Tab_Skill_SlotConfig : TableRow
{
    public int ID;
    /// <summary>The hero level that opens it.</summary>
    public int Lv;
}

public sealed class TabMgr_Skill_SlotConfig : Table<TabMgr_Skill_SlotConfig, Tab_Skill_SlotConfig>
{
    public Tab_Skill_SlotConfig? GetDataByID(int key) => Find(key);
}
