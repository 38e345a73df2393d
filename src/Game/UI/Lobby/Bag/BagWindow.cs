/*
 * Shows the player's props as a scrolling grid of stacks, one tab at a time. A tab's handler
 * passes its kinds to RefreshBagItem, which collects the matching props, splits them into stacks,
 * pads the list with empty cells up to the bag's size and rebuilds the scroll helper. OnShow
 * starts on the material tab, and OnClose removes both listeners and cells.
 */
using static Tarnveil.DGameFramework.MonoExtension;

namespace Tarnveil;

/// <summary>The owned props in a grid, with a tab for each group of kinds.</summary>
public sealed class BagWindow : Window<BagPanel>
{
    static readonly int[] weaponList = [PropType.Equipment];
    static readonly int[] materialList = [PropType.Food, PropType.Material];
    static readonly int[] otherList = [PropType.Other];

    ScrollCircleHelper? scroll;
    int tempBagNum;

    /// <summary>The view of this window.</summary>
    public BagPanel m_BagPanel => View;

    public override void OnShow(object? param1, object? param2, object? param3)
    {
        // Old listeners go first and new ones come after InitBagItem, so choosing the opening tab
        // there does not run ToggleCallBack, with its sound and a second build of the grid.
        RemoveEvent();
        InitBagItem();
        InitEvent();
    }

    public override void OnClose()
    {
        RemoveEvent();
        DestroyAllBagItem();
    }

    /// <summary>Full stacks first, then the rest. An item that needs no splitting is its own cell.</summary>
    static IEnumerable<RewardData> Stacks(RewardData item)
    {
        var rest = item;
        // With a limit of 99, 250 items become 99, 99 and 52, while 198 become 99 and 99, because
        // a rest equal to the limit is not split. A limit below 1 means no splitting; without that
        // check the loop would not end.
        while (item.totalNum >= 1 && rest.num > item.totalNum)
        {
            // A new object holds the rest, so the player's own prop keeps its full count.
            rest = new RewardData(item.id, rest.num - item.totalNum, PlayerData.GetObjId());
            yield return new RewardData(item.id, item.totalNum, PlayerData.GetObjId());
        }

        yield return rest;
    }

    void InitBagItem()
    {
        View.MaterialToggle.IsOn = true;
        RefreshBagItem(materialList);
    }

    void InitEvent()
    {
        AddToggleClickListener(View.EquipToggle, isOn => ToggleCallBack(isOn, weaponList));
        AddToggleClickListener(View.MaterialToggle, isOn => ToggleCallBack(isOn, materialList));
        AddToggleClickListener(View.OtherToggle, isOn => ToggleCallBack(isOn, otherList));
    }

    void RemoveEvent() => RemoveAllToggleListener();

    void ToggleCallBack(bool isToggle, int[] list)
    {
        // The tab being left reports too, with false; only the one turned on may redraw the grid.
        if (isToggle)
        {
            Sounds.Play(SoundId.BagTab);
            RefreshBagItem(list);
        }
    }

    void RefreshBagItem(int[] typeList)
    {
        var player = DataManager.Instance.GetPlayerInfo();
        List<RewardData?> cells = [.. typeList.SelectMany(type => player.props.FindAll(item => item.proptype == type)).SelectMany(Stacks)];
        // Counted before the padding, so that ShowBagNum reports filled cells only, and only those
        // of the open tab.
        tempBagNum = cells.Count;
        // A bag of 50 with 12 stacks gets 38 null cells. With more stacks than places the
        // difference is negative, and Max turns it into no padding, as an array cannot have a
        // negative length.
        cells.AddRange(new RewardData?[Math.Max(0, player.bagNum - tempBagNum)]);
        Log.Info($"{tempBagNum}");
        Log.Info($"{cells.Count}");

        // The former helper is ended and its cells cleared before a new one is built on the same
        // scroll view.
        DestroyAllBagItem();
        var template = Resources.Load<Template>(BagScrollItem.TemplatePath)!;
        scroll = new ScrollCircleHelper(View.Scroll.Owner, template, cell => new BagScrollItem(cell));
        foreach (var cell in cells)
        {
            scroll.Add(cell);
            if (cell is not null)
            {
                Log.Info($"{cell.name}{cell.num}");
            }
        }

        scroll.Start();
        ShowBagNum();
    }

    void ShowBagNum() => View.BagNum.Value = $"{tempBagNum}/{DataManager.Instance.GetPlayerInfo().bagNum}";

    void DestroyAllBagItem()
    {
        scroll?.OnDestroy();
        scroll = null;
        View.Content.ClearChildrenImmediate();
    }
}
