/*
 * Shows one prop's picture, name, count, kind and bonus in a popup that shrinks to fit its rows.
 * OnShow stores the prop and the kind of cell it came from, fills the view, then wires the close
 * button; OnClose drops the listeners. Purpose picks the bonus line and the button caption
 * together, and an empty caption hides the button. The background height is worked out last,
 * because it depends on which rows are active.
 */
namespace Tarnveil;

/// <summary>The details of one owned prop. Its action button only says what the prop is for: it changes nothing.</summary>
public sealed class BagTipsWindow : Window<BagTipsPanel>
{
    const float defaultHeight = 875f;
    const int ExperienceAttribute = 99;
    const int CurrencyText = 16000;
    const int FoodText = 16003;
    const int MaterialText = 16008;
    const int EquipmentText = 16016;
    const int UseText = 17044;
    const int EquipText = 17026;

    RewardData data = null!;
    BagWindowType bagType;

    /// <summary>The view of this window.</summary>
    public BagTipsPanel m_Panel => View;

    /// <param name="param1">The prop.</param>
    /// <param name="param2">The kind of cell it was tapped in.</param>
    public override void OnShow(object? param1, object? param2, object? param3)
    {
        data = (RewardData)param1!;
        // A missing argument, or one of another type, falls back to the enum's default value
        // instead of failing.
        bagType = param2 as BagWindowType? ?? default;
        InitUI();
        InitEvent();
    }

    public override void OnClose() => RemoveEvent();

    static string SetType(int type) => type switch
    {
        PropType.Currency => Texts.Get(CurrencyText),
        PropType.Food => Texts.Get(FoodText),
        PropType.Material => Texts.Get(MaterialText),
        PropType.Equipment => Texts.Get(EquipmentText),
        _ => "",
    };

    /// <summary>
    /// The order of the arms matters: equipment with a second attribute shows that one, even if it
    /// has a first as well. With only the first it gets a bonus line but no caption, so InitUI
    /// hides the button.
    /// </summary>
    static (string Line, string Caption) Purpose(Tab_PropConfig row) => row.propType switch
    {
        PropType.Food or PropType.Material => (Bonus(ExperienceAttribute, row.parameter), Texts.Get(UseText)),
        PropType.Equipment when row.equipAttType2 > 0 => (Bonus(row.equipAttType2, row.equipAttNum2), Texts.Get(EquipText)),
        PropType.Equipment when row.equipAttType1 > 0 => (Bonus(row.equipAttType1, row.equipAttNum1), ""),
        _ => ("", ""),
    };

    static string Bonus(int attribute, int amount) => $"{PropArt.AttributeName(attribute)}+{amount}";

    // The action button only names what the prop is for; nothing is used or worn from here.
    void InitEvent() => AddButtonClickListener(View.CloseBtn, Close);

    void RemoveEvent() => RemoveAllButtonListener();

    void BgSprite(int quality) => View.TipsIconBg.ShowFrame(quality);

    void InitUI()
    {
        var (line, caption) = Purpose(TabMgr_PropConfig.Instance[data.id]);
        View.TipsIcon.ShowPicture(data.iconPath);
        BgSprite(data.quality);
        View.TipsName.Value = PropArt.NameOf(data);
        View.TipsDes.Value = PropArt.DescriptionOf(data);
        View.TipsNumText.Value = $"{data.num}";
        View.TipsType.Value = SetType(data.proptype);
        View.TipsAttitudeText.Value = line;
        View.BtnText.Value = caption;
        // The button needs both a cell of the bag screen and a caption; a prop opened from
        // elsewhere shows its details only.
        View.SelectBtn.Owner.SetActive(bagType == BagWindowType.BagPanel && caption.Length > 0);
        // Has to follow the SetActive call above, since Saved checks whether the button's row is
        // active.
        SetBGHeight();
    }

    /// <summary>
    /// Starts from the full height and takes off the hidden rows. With the description showing and
    /// a hidden button 60 high at a spacing of 10, the height is 875 - 0 - 70 = 805.
    /// </summary>
    void SetBGHeight() =>
        View.TipsBG.SizeDelta = View.TipsBG.SizeDelta with { Y = defaultHeight - Saved(View.DesImage) - Saved(View.TipsButtonRT) };

    float Saved(UIRect row) => row.Owner.ActiveInHierarchy ? 0 : row.Height + View.GroupGame.Spacing;
}
