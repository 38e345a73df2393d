/*
 * Fills the slots with drawn offers and links them to the rows of unit kinds through EventCenter
 * events. Offers and taken slots are kept in CrellBuffManager, so reopening can show the same
 * stock; a new draw is made only when param1 is true. Choosing an offer puts its slot number on
 * indexList at once, as a reservation that tempIndex remembers until a sale or a cancel. The buy
 * button on a kind's row does the purchase and then raises DestroyBuffItem, which makes the sale
 * final here.
 */
using Tarnveil.BattleFramework;

namespace Tarnveil;

/// <summary>Sells buffs for the run: the player chooses an offer, and then the kind of army unit that is to carry it.</summary>
public sealed class ShopBuffWindow : Window<ShopBuffPanel>
{
    const int NoSlot = -1;
    const int DebugShopGold = 10000;

    /// <summary>The ids of the offers drawn for this opening.</summary>
    readonly List<int> tempList = [];

    CrellPreview preview = null!;
    CrellBuff? currentCrellBuff;

    /// <summary>The slot whose offer has been chosen but not yet bought.</summary>
    int tempIndex = NoSlot;

    public ShopBuffPanel m_shopPanel => View;

    static CrellBuffManager Shop => CrellBuffManager.Instance;

    List<ShopBuffItem> Slots => ItemsOf<ShopBuffItem>(View.ShopGroup);

    List<BuffSoilderItem> KindRows => ItemsOf<BuffSoilderItem>(View.SoilderGroup);

    /// <summary>Puts every slot back on sale.</summary>
    public static void ClearIndexList() => Shop.indexList.Clear();

    public override void Awake(object? param1, object? param2, object? param3)
    {
        // Must exist before the ShowCrellModel listener below is bound to its method.
        preview = new CrellPreview(View.CrellPos);
        this.Listen<bool>(EventDefine.ShowSoilderSelect, ShowSoilderSelect);
        this.Listen<CrellBuff>(EventDefine.SetCrellBuff, SetCurrentCrellBuff);
        this.Listen<int>(EventDefine.SetSelectBuffIndex, SetSelectIndex);
        this.Listen(EventDefine.RefreshSoilderSelectPart, InitSoilderUI);
        this.Listen<CrellType>(EventDefine.ShowCrellModel, preview.ShowSoilderModel);
        this.Listen<CrellType>(EventDefine.RefreshSoilderMessage, ShowSoilderMessage);
        this.Listen(EventDefine.DestroyBuffItem, OnBought);
        AddButtonClickListener(View.CloseBtn, CloseWindow);
        AddButtonClickListener(View.CloseSoilderBtn, HideSoilderSelect);
    }

    public override void OnShow(object? param1, object? param2, object? param3)
    {
        var isFirstOpen = param1 is true;
        NoviceGuideManager.Instance.OpenGuidUI(NoiceGuideType.BuffShop);
        HideSoilderSelect();
        if (isFirstOpen)
        {
            DrawOffers();
        }

        // Zip stops at the shorter list, so slots beyond the offers are not initialised;
        // BuffItemSetActive hides them afterwards.
        foreach (var (index, (slot, offer)) in Slots.Zip(Shop.buffList).Index())
        {
            slot.Init(index, offer);
        }

        RefreshShopMoney();
        BuffItemSetActive();
        PlayerControl.Set(false);
    }

    public override void OnUpdate()
    {
        if (Input.KeyDown(Key.Space))
        {
            DataManager.Instance.AddShopGold(DebugShopGold);
        }
    }

    public override void OnClose()
    {
        PlayerControl.Set(true);
        UIManager.Instance.CloseWnd(ConStr.GuidPanel);
        // Gives back a slot that was chosen but not bought. The broadcast at the end lets the
        // stall start its timer for opening again.
        HideSoilderSelect();
        preview.Clear();
        EventCenter.Broadcast(EventDefine.ResetBuffShopTrigger);
    }

    /// <summary>
    /// Children are taken in order and gain the component if they lack it, so an item's index is
    /// its child position. Slot numbers and kind numbers both rest on that order.
    /// </summary>
    static List<T> ItemsOf<T>(SceneObject group) where T : Behaviour, new() => [.. group.Children.Select(child => child.GetOrAdd<T>())];

    void CloseWindow() => Close();

    /// <summary>A different offer for each slot, as far as the stock goes.</summary>
    void DrawOffers()
    {
        Shop.buffList.Clear();
        tempList.Clear();
        // Duplicate ids are skipped below, so the target must not exceed the stock: with 6 slots
        // and 4 offers not IsLimite, count is 4. The loop also ends early if a draw returns null.
        var count = Math.Min(View.ShopGroup.ChildCount, Shop.allCrellBuff.Count(offer => !offer.IsLimite()));
        while (Shop.buffList.Count < count && Shop.RandomCrellBuff() is { } offer)
        {
            if (!tempList.Contains(offer.id))
            {
                tempList.Add(offer.id);
                Shop.buffList.Add(offer);
            }
        }
    }

    void BuffItemSetActive()
    {
        foreach (var (index, slot) in Slots.Index())
        {
            // A slot shows only if it has an offer and its number is not on indexList: with 3
            // offers and slot 1 sold, slots 0 and 2 remain.
            slot.Owner.SetActive(index < Shop.buffList.Count && !Shop.indexList.Contains(index));
        }
    }

    void RefreshShopMoney() => View.MoneyText.Value = DataManager.Instance.UnitConversion(DataManager.Instance.currentShopGold);

    void ShowSoilderSelect(bool show)
    {
        View.SoilderPart.SetActive(show);
        if (!show)
        {
            // After a cancel this frees the reserved slot. After a sale tempIndex is already
            // NoSlot, and removing -1 changes nothing, since slots count from 0.
            Shop.indexList.Remove(tempIndex);
            tempIndex = NoSlot;
        }
    }

    void HideSoilderSelect() => ShowSoilderSelect(false);

    void SetCurrentCrellBuff(CrellBuff offer)
    {
        currentCrellBuff = offer;
        View.CurrentBuffIcon.Sprite = LoadingManager.Instance.LoadRes<Sprite>(offer.iconPath);
        View.CurrentBuffName.Value = offer.buffName;
        View.CurrentBuffDes.Value = offer.des;
    }

    void SetSelectIndex(int index)
    {
        Shop.indexList.Add(index);
        tempIndex = index;
    }

    void InitSoilderUI()
    {
        var rows = KindRows;
        foreach (var (kind, row) in rows.Index())
        {
            // Init also decides whether the row is visible, which hasTakers reads below, so the
            // rows must be filled first.
            row.Init(kind, currentCrellBuff!);
        }

        View.CurrentBuffName.Value = currentCrellBuff!.buffName;
        View.CurrentBuffDes.Value = currentCrellBuff.des;

        // Until a kind is picked, the details would still be those of the kind and offer before.
        var hasTakers = rows.Exists(row => row.Owner.ActiveSelf);
        View.KindDetails.SetActive(false);
        View.PickHint.SetActive(hasTakers);
        View.NoTakers.SetActive(!hasTakers);
    }

    /// <summary>The selection lingers for a moment, in which the offer can be neither bought again nor put back.</summary>
    void OnBought()
    {
        // Forgetting the number leaves it on indexList as sold. If slot 2 was bought, the delayed
        // ShowSoilderSelect(false) finds -1 here and so cannot put slot 2 back.
        tempIndex = NoSlot;
        KindRows.ForEach(row => row.selectBool = false);
        BuffItemSetActive();
        RefreshShopMoney();
    }

    void ShowSoilderMessage(CrellType kind)
    {
        View.KindDetails.SetActive(true);
        View.PickHint.SetActive(false);
        ShowBuff(kind);
        ShowCurrentCrellAttitude(kind);
    }

    void ShowBuff(CrellType kind)
    {
        var held = Shop.GetBuffList(kind) ?? [];
        var rows = ItemsOf<BuffShowItem>(View.BuffScroll);
        // A row's Init only switches it on, so rows left from a kind with more offers have to be
        // hidden first.
        rows.ForEach(row => row.Owner.SetActive(false));
        View.ScrollText.SetActive(held.Count == 0);
        foreach (var (row, offer) in rows.Zip(held))
        {
            row.Init(offer);
        }
    }

    void ShowCurrentCrellAttitude(CrellType kind)
    {
        // A unit in the field gives its current values, including buffs already applied to it; the
        // stored record serves only when there is no such unit.
        var unit = PlayerManager.Instance.IsGetCrellType(kind);
        var record = DataManager.Instance.GetArmsInfo().GetValueOrDefault(CrellData.SoldierIdOf(kind));
        foreach (var (index, row) in ItemsOf<AttributeItem>(View.BuffAttribute).Index())
        {
            // The row's position picks the attribute, counting up from Attack, so the children
            // must follow the order of ShopBuffType.
            var type = ShopBuffType.Attack + index;
            if (unit is not null)
            {
                row.Init(type, unit.property, currentCrellBuff!);
            }
            else if (record is not null)
            {
                row.Init(type, record, currentCrellBuff!);
            }
        }
    }
}
