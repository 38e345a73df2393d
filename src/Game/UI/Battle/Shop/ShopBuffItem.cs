/*
 * Shows one offer with its price, red while the shop gold falls short, and starts a purchase when
 * its button is pressed. While enabled, it recolours the price on RefreshShopPrice. A press only
 * hands the offer and slot number over by events; the row of a unit kind does the buying.
 */
namespace Tarnveil;

/// <summary>A slot of the shop, with one offer in it.</summary>
public sealed class ShopBuffItem : BaseItem
{
    const int TooDearText = 17162;

    int id;
    CrellBuff? m_CrellBuff;

    Text buffName => Named<Text>("BuffName");
    Text buffDes => Named<Text>("BuffDes");
    Text buffCost => Named<Text>("BuffCost");
    Button buffBtn => Named<Button>("CostBtn");
    Image buffIcon => Named<Image>("BuffIcon");

    /// <summary>
    /// A null offer makes the comparison false, so before Init the slot counts as too dear.
    /// </summary>
    bool IsAffordable => DataManager.Instance.currentShopGold >= m_CrellBuff?.cost;

    public void Init(int slot, CrellBuff offer)
    {
        id = slot;
        m_CrellBuff = offer;
        buffName.Value = offer.buffName;
        buffDes.Value = offer.des;
        buffCost.Value = DataManager.Instance.UnitConversion(offer.cost);
        buffIcon.Sprite = LoadingManager.Instance.LoadRes<Sprite>(offer.iconPath);
        AddButtonClickListener(buffBtn, () => OpenCrellUI(offer));
        RefreshPriceState();
    }

    protected override void OnEnable() => EventCenter.AddListener(EventDefine.RefreshShopPrice, RefreshPriceState);

    protected override void OnDisable() => EventCenter.RemoveListener(EventDefine.RefreshShopPrice, RefreshPriceState);

    void RefreshPriceState() => buffCost.Color = IsAffordable ? Color.White : Color.Red;

    void OpenCrellUI(CrellBuff offer)
    {
        if (!IsAffordable)
        {
            UIManager.Instance.ShowTips(Texts.Get(TooDearText));
            return;
        }

        EventCenter.Broadcast(EventDefine.ShowSoilderSelect, true);
        EventCenter.Broadcast(EventDefine.SetCrellBuff, offer);
        EventCenter.Broadcast(EventDefine.SetSelectBuffIndex, id);
        // Comes last, because its handler passes the offer set just above to the rows.
        EventCenter.Broadcast(EventDefine.RefreshSoilderSelectPart);
    }
}
