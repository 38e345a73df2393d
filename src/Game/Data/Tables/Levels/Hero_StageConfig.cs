namespace Tarnveil;

/// <summary>One floor of a run.</summary>
public sealed class Tab_Hero_StageConfig : TableRow
{
    /// <summary>1000 plus the floor's index.</summary>
    public int passId;
    public List<int> routeIdArray = [];
    /// <summary>Floor plane numbers to draw from.</summary>
    public List<int> routeNum = [];
    public List<int> probArray = [];
    public int talentPoolId;
    public int enemyPoolID;
    public int enemyPoolHardID;
    public int enemyBossID;
    public int armsPoolId;
    public List<int> proportion = [];
}

public sealed class TabMgr_Hero_StageConfig : Table<TabMgr_Hero_StageConfig, Tab_Hero_StageConfig>
{
    public Tab_Hero_StageConfig? GetDataBypassId(int key) => Find(key);
}
