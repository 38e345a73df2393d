namespace Tarnveil;

/// <summary>One effect of a shop offer.</summary>
public sealed class Tab_BuffShopEffect : TableRow
{
    public int buffId;
    /// <summary>A ShopBuffType value.</summary>
    public int buffType;
    /// <summary>True adds attValue, false adds attPerValue.</summary>
    public bool attType;
    public int attValue;
    public float attPerValue;
}

public sealed class TabMgr_BuffShopEffect : Table<TabMgr_BuffShopEffect, Tab_BuffShopEffect>
{
    public Tab_BuffShopEffect? GetDataBybuffId(int key) => Find(key);
}
