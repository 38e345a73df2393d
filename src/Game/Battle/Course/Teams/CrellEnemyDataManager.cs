/*
 * Sorts the rows of the army and enemy pool tables into lists by poolId, so that a pool's teams
 * can be fetched with one lookup. Init builds both dictionaries, and a repeated build replaces the
 * dictionary instead of adding to it. A poolId without rows gets no key, not an empty list.
 */
namespace Tarnveil.BattleFramework;

/// <summary>The army and enemy team templates, grouped into the pools that floors draw from.</summary>
public sealed class CrellEnemyDataManager : Singleton<CrellEnemyDataManager>
{
    public Dictionary<int, List<CrellListData>> crellpool { get; private set; } = [];

    public Dictionary<int, List<EnemyListData>> enemypool { get; private set; } = [];

    public override void Init()
    {
        InitCrellPool();
        InitEnemyPool();
    }

    public void InitCrellPool() => crellpool = TabMgr_Arms_PoolConfig.Instance.Dict.Values
        .GroupBy(row => row.poolId, row => new CrellListData(row.id, row.crellTeamName))
        .ToDictionary(pool => pool.Key, pool => pool.ToList());

    public void InitEnemyPool() => enemypool = TabMgr_Monster_PoolConfig.Instance.Dict.Values
        .GroupBy(row => row.poolId, row => new EnemyListData(row.id, row.simpleawardid, row.enemyTeamName))
        .ToDictionary(pool => pool.Key, pool => pool.ToList());
}
