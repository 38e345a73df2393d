/*
 * Rows that join items, gold and diamonds into one price, which other tables name by id.
 */
namespace Tarnveil;

/// <summary>A price.</summary>
public sealed class Tab_Consume : TableRow
{
    public int consumeId;
    [Refers<Tab_PropConfig>(None = 0)] public List<int> PropIds = [];
    /// <summary>
    /// PropNum[i] is the count of the item in PropIds[i].
    /// </summary>
    [SameLengthAs(nameof(PropIds))] public List<int> PropNum = [];
    public int GoldNum;
    public int DiamondNum;
}

public sealed class TabMgr_Consume : Table<TabMgr_Consume, Tab_Consume>
{
    public Tab_Consume? GetDataByconsumeId(int key) => Find(key);
}
