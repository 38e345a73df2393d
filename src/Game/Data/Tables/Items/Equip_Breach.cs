namespace Tarnveil;

/// <summary>The run of strengthening steps that belongs to one quality.</summary>
public sealed class Tab_Equip_Breach : TableRow
{
    public int qualityId;
    [Refers<Tab_Equip_Strengthen>] public int strengthMin;
    [Refers<Tab_Equip_Strengthen>] public int strengthMax;
}

public sealed class TabMgr_Equip_Breach : Table<TabMgr_Equip_Breach, Tab_Equip_Breach>
{
    public Tab_Equip_Breach? GetDataByqualityId(int key) => Find(key);
}
