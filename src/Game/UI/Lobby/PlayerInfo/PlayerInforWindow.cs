/*
 * Writes the hero's attributes into fixed rows and builds three lists of cells: talents from the
 * player's record, buffs from BuffManager and rewards from RewardManager. Each list goes through
 * ShowRow, which spawns a cell per entry and notes it in allCommonTipsItem. OnClose removes the
 * button listeners and clears the noted cells, so the next opening starts anew.
 */
namespace Tarnveil;

/// <summary>The hero's attributes and what the run has brought so far, as they were at the moment of opening.</summary>
public sealed class PlayerInforWindow : Window<PlayerInforPanel>
{
    /// <summary>Which child of an attribute row shows the value.</summary>
    public const int ValueChild = 2;

    const string EmptyHint = "Empty";

    static readonly AttributeType[] Rows =
        [AttributeType.P_A, AttributeType.CRI, AttributeType.HP, AttributeType.CRI_Res, AttributeType.P_Def, AttributeType.AS];

    readonly List<CommonTipsItem> allCommonTipsItem = [];

    /// <summary>The view of this window.</summary>
    public PlayerInforPanel m_PlayerInforPanel => View;

    public override void OnShow(object? param1, object? param2, object? param3)
    {
        InitEvent();
        InitAttribute();
        RefreshAllConetent();
    }

    public override void OnClose()
    {
        RemoveEvent();
        ClearAllItem();
    }

    /// <summary>
    /// Gives 0 for a missing hero and for a row past the end of Rows. With six entries, index 5
    /// reads AS and index 6 gives 0.
    /// </summary>
    static float JudgeAttribute(int index) =>
        index < Rows.Length ? BattleFramework.PlayerManager.Instance.hero?.property.curProperty.GetProperty(Rows[index]) ?? 0 : 0;

    void InitEvent()
    {
        AddButtonClickListener(View.CloseBtn, CloseWindow);
        AddButtonClickListener(View.PanelBtn, CloseWindow);
    }

    void RemoveEvent() => RemoveAllButtonListener();

    void InitAttribute()
    {
        for (int i = 0; i < View.AttributeParent.ChildCount; i++)
        {
            // The cast drops the fraction, so 12.9 is shown as 12.
            View.AttributeParent.GetChild(i).GetChild(ValueChild).Require<Text>().Value = $"{(int)JudgeAttribute(i)}";
        }
    }

    void RefreshAllConetent()
    {
        ClearAllItem();
        ShowTalent();
        ShowBuff();
        ShowBag();
    }

    void ShowTalent()
    {
        var talents = DataManager.Instance.GetPlayerInfo().talentsID.Select(id => TabMgr_TalentConfig.Instance[id]);
        ShowRow(View.TalentScroll, View.TalentContent, CommonTipsType.Talent, talents);
    }

    void ShowBuff() => ShowRow(View.BuffScroll, View.BuffContent, CommonTipsType.Buff, BuffManager.Instance.currentBuffDic.Values);

    void ShowBag()
    {
        // Keys are left out, so a run that brought nothing else shows an empty bag.
        var gathered = RewardManager.Instance.reward_dic.Values.Where(item => item.id != PropId.Key);
        ShowRow(View.BagScroll, View.BagContent, CommonTipsType.Bag, gathered);
    }

    void ShowRow(ScrollView scroll, SceneObject content, CommonTipsType type, IEnumerable<object> entries)
    {
        foreach (var entry in entries)
        {
            var cell = LoadingManager.Instance.Spawn(CommonTipsItem.TemplatePath, content).Add<CommonTipsItem>();
            cell.Init(type, entry);
            allCommonTipsItem.Add(cell);
        }

        // Goes by the children under the content, not by the entries, so cells of an earlier
        // filling must be gone by now. A scroll without such a child just shows no hint.
        scroll.Owner.Find(EmptyHint)?.SetActive(content.ChildCount == 0);
        scroll.HorizontalNormalizedPosition = 0;
    }

    void CloseWindow()
    {
        Sounds.Play(SoundId.Button);
        Close();
    }

    void ClearAllItem()
    {
        // Cells are cleared before the list is emptied, since the list holds the window's only
        // references to them.
        allCommonTipsItem.ForEach(cell => cell.Clear());
        allCommonTipsItem.Clear();
    }
}
