/*
 * Shows one item and lets the player wear it, take it off or strengthen it. OnShow stores the
 * item, its worn state and its slot, then draws everything. RefreshUI works out the next cost and
 * whether it can be met, and leaves the answer in consume and canGrow for GrowUpEquip to use.
 * Changes go through DataManager, and broadcasts tell the equipment page and the main window to
 * redraw.
 */
using static Tarnveil.DGameFramework.MonoExtension;

namespace Tarnveil;

/// <summary>Wears, takes off and strengthens one piece of equipment. Strengthening calls for materials but spends only gold.</summary>
public sealed class EquipWindow : Window<EquipPanel>
{
    const int RefusedText = 17180;
    const int WearText = 24512;
    const int TakeOffText = 24513;

    static readonly Color TooDear = new(1f, 0f, 0f, 1f);

    /// <summary>
    /// Starts as the record passed in by the tapped cell. GrowUpEquip replaces it with the one that
    /// DataManager returns for the same objId.
    /// </summary>
    RewardData mData = null!;
    /// <summary>The item is being worn, in the slot <see cref="position"/>, counted from 0.</summary>
    bool isDown;
    /// <summary>
    /// Used only to take the item off. Wearing goes by the item's own position instead.
    /// </summary>
    int position;
    /// <summary>
    /// True only when consume is set and both materials and gold suffice, which is why GrowUpEquip
    /// may use consume without a null check.
    /// </summary>
    bool canGrow;
    Tab_Consume? consume;

    static DataManager Data => DataManager.Instance;

    /// <summary>The view of this window.</summary>
    public EquipPanel m_equipPanel => View;

    public override void OnShow(object? param1, object? param2, object? param3)
    {
        mData = (RewardData)param1!;
        isDown = param2 is true;
        position = param3 as int? ?? 0;
        InitEvent();
        InitUI();
    }

    public override void OnClose() => RemoveEvent();

    /// <summary>
    /// Finds the cost through three tables: quality gives a range of rows, level picks the row, and
    /// the row names the cost. Level 1 uses strengthMin itself, so with a strengthMin of 101, level
    /// 3 reads row 103. A missing row gives null, which the window shows as the top level.
    /// </summary>
    static Tab_Consume? NextCost(RewardData item) =>
        Data.GetEquipBreach(item.quality) is { } range && Data.GetEquipStreng(range.strengthMin + item.currentLevel - 1) is { } step
            ? Data.GetConsume(step.consumeId)
            : null;

    void InitEvent()
    {
        AddButtonClickListener(View.EquipBtn, EquipBtnEvent);
        AddButtonClickListener(View.GrowUpBtn, GrowUpEquip);
        AddButtonClickListener(View.CloseBtn, CloseWindow);
    }

    void RemoveEvent() => RemoveAllButtonListener();

    void CloseWindow() => Close();

    void StarByQuality() => PropArt.ShowStars(View.EquipQuality, mData.quality);

    void InitUI()
    {
        StarByQuality();
        View.EquipIconBG.ShowPlainFrame(mData.quality);
        View.EquipIcon.ShowPicture(mData.iconPath);
        View.EquipName.Value = PropArt.NameOf(mData);
        View.EquipDes.Value = PropArt.DescriptionOf(mData);
        RefreshUI();
    }

    /// <summary>
    /// Redraws what strengthening can change. It must run after each change of mData, or the button
    /// would act on an old cost.
    /// </summary>
    void RefreshUI()
    {
        View.EquipLevel.Value = $"LV.{mData.currentLevel}";
        View.EquipBtnText.Value = Texts.Get(isDown ? TakeOffText : WearText);
        consume = NextCost(mData);
        View.Cost.SetActive(consume is not null);
        View.TopLevel.SetActive(consume is null);
        // With no cost the lists are empty and this is true, so canGrow tests consume as well.
        bool hasMaterials = ShowMaterials(consume?.PropIds ?? [], consume?.PropNum ?? []);
        bool hasGold = ShowGold(consume?.GoldNum ?? 0);
        canGrow = consume is not null && hasMaterials && hasGold;
    }

    bool ShowMaterials(List<int> ids, List<int> counts)
    {
        View.EquipMaterial.ClearChildrenImmediate();
        bool hasAll = true;
        // Pairs each id with the count at the same place and stops at the shorter list.
        foreach (var (id, count) in ids.Zip(counts))
        {
            bool isEnough = Data.IsHaveProp(id) >= count;
            var cell = LoadingManager.Instance.Spawn(BagItem.TemplatePath, View.EquipMaterial).Add<BagItem>();
            cell.Init(new RewardData(id, count, PlayerData.GetObjId()), BagWindowType.BagPanel);
            cell.SetEquipMaterialsState(isEnough);
            // The loop goes on after a shortage, so that each material still gets its cell.
            hasAll &= isEnough;
        }

        return hasAll;
    }

    bool ShowGold(int price)
    {
        bool isEnough = Data.GetPlayerInfo().gold >= price;
        if (price > 0)
        {
            View.GoldNum.Value = Data.UnitConversion(price);
        }

        View.GoldNum.Color = isEnough ? Color.White : TooDear;
        return isEnough;
    }

    void EquipBtnEvent()
    {
        // Sent for both actions: the page empties the slot that shows this item before it is worn
        // again or taken off.
        EventCenter.Broadcast(EventDefine.UnEquipMent, mData.objId);
        // The window stays as it was opened: a second press does the same again.
        if (isDown)
        {
            UnEquip();
        }
        else
        {
            Equip();
        }
    }

    void Equip()
    {
        Data.EquipMent(mData.position, mData);
        EventCenter.Broadcast(EventDefine.RefreshBodyEquip);
    }

    // The page empties the slot as well, but it may not be listening.
    void UnEquip()
    {
        // The slot may be empty by now or hold another item, so it is cleared only if this one is
        // still there.
        if (Data.GetPlayerInfo().equipMentList.ElementAtOrDefault(position)?.data?.objId == mData.objId)
        {
            Data.UnEquipMent(position);
        }
    }

    void GrowUpEquip()
    {
        // Looks the item up again by objId, and refuses if it is no longer owned.
        if (!canGrow || Data.GetEquip(mData.objId) is not { } owned)
        {
            UIManager.Instance.ShowTips(Texts.Get(RefusedText));
            return;
        }

        Data.EquipUpGrow(owned, consume!.GoldNum);
        mData = owned;
        RefreshUI();
        EventCenter.Broadcast(EventDefine.TheMainRefresh);
        EventCenter.Broadcast(EventDefine.RefreshBodyEquip);
    }
}
