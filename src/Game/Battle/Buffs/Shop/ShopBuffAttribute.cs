namespace Tarnveil;

/// <summary>One attribute change of a shop offer.</summary>
public sealed class ShopBuffAttribute
{
    public readonly int id;
    public readonly ShopBuffType type;

    /// <summary>True when <see cref="value"/> is a flat amount, false when it is a percentage.</summary>
    public readonly bool isVerValue;

    public readonly float value;

    public ShopBuffAttribute(int id)
    {
        Tab_BuffShopEffect row = TabMgr_BuffShopEffect.Instance[id];
        this.id = id;
        type = (ShopBuffType)row.buffType;
        isVerValue = row.attType;
        value = row.attType ? row.attValue : row.attPerValue;
    }
}
