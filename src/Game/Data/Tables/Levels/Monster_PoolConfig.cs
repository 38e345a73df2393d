/*
 * Ties an enemy team's template to a pool number and to award ids, where a simpleawardid of 0
 * refers to no award row; a lookup may return null.
 */
namespace Tarnveil;

/// <summary>An enemy team that a pool can field.</summary>
public sealed class Tab_Monster_PoolConfig : TableRow
{
    public int id;
    public int poolId;
    [ResourcePath(ResourceKind.Template, Folder = "GameRes/EnemyTeam/", Required = true)] public string enemyTeamName = "";
    [Refers<Tab_Stage_AwardConfig>(None = 0)] public int simpleawardid;
    public int exawardid;
}

public sealed class TabMgr_Monster_PoolConfig : Table<TabMgr_Monster_PoolConfig, Tab_Monster_PoolConfig>
{
    public Tab_Monster_PoolConfig? GetDataByid(int key) => Find(key);
}
