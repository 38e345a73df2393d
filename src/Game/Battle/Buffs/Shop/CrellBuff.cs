namespace Tarnveil;

/// <summary>An offer of the buff shop, and how often it has been bought in the run.</summary>
public sealed class CrellBuff
{
    public readonly int id;
    public readonly int limiteNum;
    public readonly int cost;
    public readonly string buffName;
    public readonly string iconPath;
    public readonly string des;
    public readonly List<ShopBuffAttribute> attributes;

    public CrellBuff(int id)
    {
        Tab_BuffShopItem row = TabMgr_BuffShopItem.Instance[id];
        this.id = id;
        limiteNum = row.buffMaxNum;
        cost = row.buffMoney;
        buffName = Texts.Get(row.buffNameLan);
        iconPath = row.buffIcon;
        des = Texts.Get(row.buffDecLan);
        attributes = [.. row.buffEffects.TakeWhile(effect => effect != 0).Select(effect => new ShopBuffAttribute(effect))];
    }

    /// <summary>Times bought, over all kinds of unit.</summary>
    public int currentNum { get; private set; }

    public void ResetGetNum() => currentNum = 0;

    public void GetCrellBuff() => currentNum++;

    public bool IsLimite() => currentNum >= limiteNum;
}
