namespace Tarnveil;

/// <summary>Talent and squad cards to deal. Loaded, but not used in play.</summary>
public sealed class Tab_Card_PoolConfig : TableRow
{
    public int id;
    public List<int> talentPool = [];
    public List<int> talentPoolNum = [];
    public List<int> soldierPool = [];
    public List<int> soldierNum = [];
}

public sealed class TabMgr_Card_PoolConfig : Table<TabMgr_Card_PoolConfig, Tab_Card_PoolConfig>
{
    public Tab_Card_PoolConfig? GetDataByid(int key) => Find(key);
}
