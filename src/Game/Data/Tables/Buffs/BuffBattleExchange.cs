namespace Tarnveil;

/// <summary>What a kind of shop effect is worth in battle power.</summary>
public sealed class Tab_BuffBattleExchange : TableRow
{
    /// <summary>1 attack, 2 health, 3 attack speed, 4 critical rate, 5 life steal.</summary>
    public int buffId;
    public string buffTypeName = "";
    public int ExPower;
}

public sealed class TabMgr_BuffBattleExchange : Table<TabMgr_BuffBattleExchange, Tab_BuffBattleExchange>
{
    public Tab_BuffBattleExchange? GetDataBybuffId(int key) => Find(key);
}
