namespace Tarnveil;

/// <summary>A squad of one army kind. Loaded, but not used in play.</summary>
public sealed class Tab_SoldiersConfig : TableRow
{
    public int soldierId;
    public int soldierKind;
    public int soldierNum;
}

public sealed class TabMgr_SoldiersConfig : Table<TabMgr_SoldiersConfig, Tab_SoldiersConfig>
{
    public Tab_SoldiersConfig? GetDataBysoldierId(int key) => Find(key);
}
