using System.Globalization;
using static Tarnveil.DGameFramework.MonoExtension;

namespace Tarnveil;

/// <summary>Shows one kind of Crell as it is in this run. Opened with the kind's soldier id, its head count and the kind.</summary>
public sealed class BattleArmsTipsWindow : Window<BattleArmsTipsPanel>
{
    const int CountText = 17135;
    const int OffersText = 17136;
    const float ModelScale = 150f;

    static readonly (int Text, AttributeType Type)[] AttributeRows =
        [(17100, AttributeType.P_A), (10120, AttributeType.HPMax), (17102, AttributeType.CRI), (10130, AttributeType.AS)];

    int num;
    CrellType crellType;
    Tab_Hero_ResConfig resConfig = null!;

    public override void OnShow(object? param1, object? param2, object? param3)
    {
        var armData = DataManager.Instance.GetArmsInfo()[(int)param1!];
        num = (int)param2!;
        crellType = (CrellType)param3!;
        resConfig = ModelStand.LookOf(armData.data.ArmBaseID);
        Init();
    }

    public override void OnClose() => Clear();

    public void Init()
    {
        AddButtonClickListener(View.Close_btn, CloseWnd);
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
        model.SetLayerDeep(GameDefine.InterfaceLayer);
        model.LocalScale = new Vector3(ModelScale);
    }

    void ShowOffers()
    {
        foreach (var offer in CrellBuffManager.Instance.GetBuffList(crellType) ?? [])
        {
            LoadingManager.Instance.Spawn(BoughtOfferRow.TemplatePath, View.BuffContent).Add<BoughtOfferRow>().Init(offer);
        }
    }

    void ShowAttributes()
    {
        if (PlayerManager.Instance.IsGetCrellType(crellType) is not { } unit)
        {
            return;
        }

        foreach (var (row, (text, type)) in View.AttributeContent.Children.Zip(AttributeRows))
        {
            row.FindDeep("AttributeType_lan")!.Require<Text>().Value = Texts.Get(text);
            row.FindDeep("AttributeNum")!.Require<Text>().Value = unit.property.GetCurProperty(type).ToString(CultureInfo.InvariantCulture);
        }
    }
}
