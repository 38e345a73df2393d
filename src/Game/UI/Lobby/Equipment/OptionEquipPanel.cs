/*
 * Shows the worn items in their slots and, below, the owned items of the kind whose toggle is on.
 * InitEvent collects the slot views and subscribes, and RemoveEvent undoes both. A slot's place
 * among the children of BodyEquip is also its index in the player's equipMentList. Events from
 * EquipWindow lead to RefreshBodyItem, which redraws the slots and then rebuilds the list from
 * them.
 */
namespace Tarnveil;

/// <summary>The hero's two slots, over a list of the owned equipment of one kind. The main window drives it.</summary>
public sealed class OptionEquipPanel : Panel
{
    const int EmptySlotText = 17179;
    const int ChooseKindText = 24510;
    const int NoneOwnedText = 24511;

    /// <summary>
    /// Holds the slot views in slot order. It also marks whether the events are bound: empty means
    /// they are not.
    /// </summary>
    readonly List<EquipSpaceItem> bodyEquipsList = [];
    readonly List<EquipItem> equipList = [];

    public SceneObject BodyEquip => Named<SceneObject>("BodyEquip");
    public Toggle BodyToggle => Named<Toggle>("BodyToggle");
    public Toggle StoneToggle => Named<Toggle>("StoneToggle");
    public SceneObject Content => Named<SceneObject>("Content");
    public Text EmptyHint => Named<Text>("EmptyHint");

    public void InitEvent()
    {
        // Makes a repeated call harmless, since otherwise the slots would be listed twice and the
        // listeners added twice.
        RemoveEvent();
        foreach (var slot in BodyEquip.Children)
        {
            slot.Require<Button>().Bind(SpaceEquipment);
            // Inactive children are included because the view of an empty slot is hidden.
            bodyEquipsList.Add(slot.GetInChildren<EquipSpaceItem>(includeInactive: true)!);
        }

        BodyToggle.Bind(SelectBodyEquipMent);
        StoneToggle.Bind(SelectOtherEquipMent);
        EventCenter.AddListener(EventDefine.RefreshBodyEquip, RefreshBodyItem);
        EventCenter.AddListener<long>(EventDefine.UnEquipMent, UnEquipItem);
    }

    public void RemoveEvent()
    {
        if (bodyEquipsList.Count == 0)
        {
            return;
        }

        foreach (var slot in BodyEquip.Children)
        {
            slot.Require<Button>().Clicked.Clear();
        }

        bodyEquipsList.Clear();
        BodyToggle.Changed.Clear();
        StoneToggle.Changed.Clear();
        EventCenter.RemoveListener(EventDefine.RefreshBodyEquip, RefreshBodyItem);
        EventCenter.RemoveListener<long>(EventDefine.UnEquipMent, UnEquipItem);
    }

    /// <summary>Redraws the slots, and the list with them: its entries remember whether they are worn.</summary>
    public void RefreshBodyItem()
    {
        var slots = DataManager.Instance.GetPlayerInfo().equipMentList;
        for (int i = 0; i < bodyEquipsList.Count; i++)
        {
            if (slots.ElementAtOrDefault(i)?.data is { } worn)
            {
                bodyEquipsList[i].Init(worn, i);
            }
            else
            {
                bodyEquipsList[i].Vacate();
            }
        }

        // Must follow the loop, because CreateEquipItem finds out what is worn from the slot
        // views.
        RefreshList();
    }

    static void SpaceEquipment() => UIManager.Instance.ShowTips(Texts.Get(EmptySlotText));

    /// <summary>
    /// Goes by what the views show, so an item that no slot holds changes no data and only causes a
    /// redraw.
    /// </summary>
    void UnEquipItem(long id)
    {
        for (int i = 0; i < bodyEquipsList.Count; i++)
        {
            if (bodyEquipsList[i].mData?.objId == id)
            {
                DataManager.Instance.UnEquipMent(i);
            }
        }

        RefreshBodyItem();
    }

    void SelectBodyEquipMent(bool isOn)
    {
        if (isOn)
        {
            CreateEquipItem(DataManager.Instance.GetBodyEquipment());
        }
    }

    void SelectOtherEquipMent(bool isOn)
    {
        if (isOn)
        {
            CreateEquipItem(DataManager.Instance.GetOtherEquipment());
        }
    }

    void RefreshList()
    {
        ClearEquipItem();
        // Stays only if neither toggle is on. Otherwise CreateEquipItem overwrites it.
        EmptyHint.Value = Texts.Get(ChooseKindText);
        SelectBodyEquipMent(BodyToggle.IsOn);
        SelectOtherEquipMent(StoneToggle.IsOn);
    }

    void ClearEquipItem()
    {
        equipList.ForEach(entry => entry.Destroy());
        equipList.Clear();
    }

    void CreateEquipItem(List<RewardData> items)
    {
        // Each call replaces the whole list, so entries of the two kinds do not mix.
        ClearEquipItem();
        EmptyHint.Value = items.Count == 0 ? Texts.Get(NoneOwnedText) : "";
        foreach (var item in items)
        {
            // An item in slot 1 gives 1. One that is not worn gives -1, which becomes isEquip
            // false and slot 0.
            int slot = bodyEquipsList.FindLastIndex(view => view.mData?.objId == item.objId);
            var entry = LoadingManager.Instance.Spawn(EquipItem.TemplatePath, Content).Add<EquipItem>();
            entry.Init(item, isEquip: slot >= 0, Math.Max(slot, 0));
            equipList.Add(entry);
        }
    }
}
