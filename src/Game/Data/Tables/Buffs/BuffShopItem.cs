namespace Tarnveil;

/// <summary>An offer in the buff shop.</summary>
public sealed class Tab_BuffShopItem : TableRow
{
    public int buffId;
    [Refers<Tab_BuffShopEffect>(None = 0)] public List<int> buffEffects = [];
    public string buffName = "";
    [ResourcePath(ResourceKind.Picture, Required = true)] public string buffIcon = "";
    public string buffDec = "";
    /// <summary>Shop gold.</summary>
    public int buffMoney;
    /// <summary>How often it can be bought in a run.</summary>
    public int buffMaxNum;
    [TextId] public int buffNameLan;
    [TextId] public int buffDecLan;
}

public sealed class TabMgr_BuffShopItem : Table<TabMgr_BuffShopItem, Tab_BuffShopItem>
{
    public Tab_BuffShopItem? GetDataBybuffId(int key) => Find(key);
}
