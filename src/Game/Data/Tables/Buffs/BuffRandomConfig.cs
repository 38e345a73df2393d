/*
 * Rows that each list stage buffs with their weights, looked up by pool id.
 */
namespace Tarnveil;

/// <summary>A pool of stage buffs.</summary>
public sealed class Tab_BuffRandomConfig : TableRow
{
    public int buffpoolId;
    [Refers<Tab_Stage_BuffConfig>] public List<int> buffId = [];
    /// <summary>
    /// Paired by position: weight[2] belongs to buffId[2], so edit both lists together.
    /// </summary>
    [SameLengthAs(nameof(buffId))] public List<int> weight = [];
}

public sealed class TabMgr_BuffRandomConfig : Table<TabMgr_BuffRandomConfig, Tab_BuffRandomConfig>
{
    public Tab_BuffRandomConfig? GetDataBybuffpoolId(int key) => Find(key);
}
