/*
 * Rows that tie one army team's template to a pool; the lookup goes by the row's own id, not by
 * poolId.
 */
namespace Tarnveil;

/// <summary>An army team that a pool can offer.</summary>
public sealed class Tab_Arms_PoolConfig : TableRow
{
    public int id;
    public int poolId;
    [ResourcePath(ResourceKind.Template, Folder = "GameRes/CrellTeam/", Required = true)] public string crellTeamName = "";
}

public sealed class TabMgr_Arms_PoolConfig : Table<TabMgr_Arms_PoolConfig, Tab_Arms_PoolConfig>
{
    public Tab_Arms_PoolConfig? GetDataByid(int key) => Find(key);
}
