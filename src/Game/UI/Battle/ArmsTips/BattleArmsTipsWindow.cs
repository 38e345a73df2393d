/*
 * Fills a popup with one soldier kind's name, description, head count, model, bought offers and
 * current attributes. OnShow unpacks the three parameters and looks up the army entry and its
 * appearance, and Init then draws everything from those fields. The model and offer rows are
 * created anew on each opening, so Clear removes them both before drawing and on closing.
 */
using System.Globalization;
using static Tarnveil.DGameFramework.MonoExtension;

namespace Tarnveil;

/// <summary>Shows one kind of Crell as it is in this run. Opened with the kind's soldier id, its head count and the kind.</summary>
public sealed class BattleArmsTipsWindow : Window<BattleArmsTipsPanel>
{
    const int CountText = 17135;
    const int OffersText = 17136;
    const float ModelScale = 150f;

    /// <summary>
    /// The order is that of the rows in the view's AttributeContent, since ShowAttributes pairs
    /// them by position. Reordering one side alone would put values under the wrong labels.
    /// </summary>
    static readonly (int Text, AttributeType Type)[] AttributeRows =
        [(17100, AttributeType.P_A), (10120, AttributeType.HPMax), (17102, AttributeType.CRI), (10130, AttributeType.AS)];

    /// <summary>The kind's entry in the player's army: 1001 and on.</summary>
    int soldier_ID;

    int num;
    CrellType crellType;
    ArmData armData = null!;
    Tab_Hero_ResConfig resConfig = null!;

    /// <summary>The shop's offers bought for the kind in this run.</summary>
    List<CrellBuff> crellBuffs = [];

    public BattleArmsTipsPanel m_BattleArmsTipsPanel => View;

    public override void OnShow(object? param1, object? param2, object? param3)
    {
        // All three parameters are required: the casts unbox them, so null or a different type
        // throws. The id must also be present in the player's army.
        soldier_ID = (int)param1!;
        armData = DataManager.Instance.GetArmsInfo()[soldier_ID];
        num = (int)param2!;
        crellType = (CrellType)param3!;
        resConfig = ModelStand.LookOf(armData.data.ArmBaseID);
        Init();
    }

    public override void OnClose() => Clear();

    public void Init()
    {
        AddButtonClickListener(View.Close_btn, CloseWnd);
        // Without this, calling Init twice would leave a second model and a second set of offer
        // rows.
        Clear();
        View.Name_lan.Value = Texts.Get(resConfig.NameLan);
        View.Describe_lan.Value = Texts.Get(resConfig.DescribeLan);
        View.Num_lan.Value = Texts.Get(CountText);
        View.Title_lan.Value = Texts.Get(OffersText);
        View.Num.Value = $"{num}";
        ShowModel();
        ShowOffers();
        ShowAttributes();
    }

    public void RemoveEvent() => RemoveAllButtonListener();

    void CloseWnd()
    {
        Sounds.Play(SoundId.Button);
        Close();
    }

    void Clear()
    {
        View.ShowPoint.ClearChildrenImmediate();
        View.BuffContent.ClearChildrenImmediate();
    }

    void ShowModel()
    {
        var model = LoadingManager.Instance.Spawn(resConfig.ResPath + resConfig.ModelName, View.ShowPoint);
        // The layer is set for the model's children too, not just its root.
        model.SetLayerDeep(GameDefine.InterfaceLayer);
        model.LocalScale = new Vector3(ModelScale);
    }

    void ShowOffers()
    {
        // No list means the same as an empty one: nothing has been bought.
        crellBuffs = CrellBuffManager.Instance.GetBuffList(crellType) ?? [];
        // Exactly one of the two objects is active: with no offers NoOffers shows, and with one or
        // more EmptySlots does.
        View.NoOffers.SetActive(crellBuffs.Count == 0);
        View.EmptySlots.SetActive(crellBuffs.Count > 0);
        foreach (var offer in crellBuffs)
        {
            View.BuffItem_Clone.Instantiate(View.BuffContent).Add<BoughtOfferRow>().Init(offer);
        }
    }

    void ShowAttributes()
    {
        // The values come from a unit of the kind in this run; without one, the rows are left as
        // they are.
        if (PlayerManager.Instance.IsGetCrellType(crellType) is not { } unit)
        {
            return;
        }

        // Zip stops at the shorter side: the first child gets text 17100 with P_A, the second
        // 10120 with HPMax, and a fifth child would stay untouched.
        foreach (var (row, (text, type)) in View.AttributeContent.Children.Zip(AttributeRows))
        {
            // Each paired row must contain both named texts, or the lookup fails here.
            row.FindDeep("AttributeType_lan")!.Require<Text>().Value = Texts.Get(text);
            row.FindDeep("AttributeNum")!.Require<Text>().Value = unit.property.GetCurProperty(type).ToString(CultureInfo.InvariantCulture);
        }
    }
}
