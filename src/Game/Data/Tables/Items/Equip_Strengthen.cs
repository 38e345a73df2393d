/*
 * Rows that give a strengthening step its attribute values and, through consumeId, its price in
 * the Consume table.
 */
namespace Tarnveil;

/// <summary>One step of strengthening equipment.</summary>
public sealed class Tab_Equip_Strengthen : TableRow
{
    public int levelId;
    [Refers<Tab_AttName>] public List<int> AttTyps = [];
    /// <summary>
    /// Atts[i] is the amount for the attribute AttTyps[i].
    /// </summary>
    [SameLengthAs(nameof(AttTyps))] public List<int> Atts = [];
    [Refers<Tab_Consume>] public int consumeId;
    public bool isBreak;
}

public sealed class TabMgr_Equip_Strengthen : Table<TabMgr_Equip_Strengthen, Tab_Equip_Strengthen>
{
    public Tab_Equip_Strengthen? GetDataBylevelId(int key) => Find(key);
}
