/*
 * Leads from an award id to the drop pool behind it, where a shedpoolid of 0 refers to none; a
 * lookup may return null.
 */
namespace Tarnveil;

/// <summary>What beating an enemy team earns.</summary>
public sealed class Tab_Stage_AwardConfig : TableRow
{
    public int id;
    public int talentid;
    [Refers<Tab_ShedConfig>(None = 0)] public int shedpoolid;
}

public sealed class TabMgr_Stage_AwardConfig : Table<TabMgr_Stage_AwardConfig, Tab_Stage_AwardConfig>
{
    public Tab_Stage_AwardConfig? GetDataByid(int key) => Find(key);
}
