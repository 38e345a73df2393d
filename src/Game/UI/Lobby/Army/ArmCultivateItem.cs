/*
 * Fills a card for one kind of soldier and trains it a level when its button is clicked. The owner
 * sets armData first; Start then binds the button, puts the model on its stand and calls Refresh,
 * which rewrites the texts and pictures from the current row. LevelUp pays, raises the soldier and
 * swaps in the new data, but redraws nothing itself: it broadcasts RefreshArmCultivateItem for
 * listeners to act on.
 */
namespace Tarnveil;

/// <summary>One kind of Crell, with the button that trains it a level for gold.</summary>
[ViewOf(OptionArmCultivatePanel.armCultivateItemPath)]
public sealed class ArmCultivateItem : BaseItem
{
    const int TrainText = 17034;
    const int MaxText = 20002;
    const string Pictures = "GameRes/Texture/ArmCultivate/";

    /// <summary>
    /// Must be set before Start runs, since Start and Refresh read it unchecked.
    /// </summary>
    public ArmData armData { get; set; } = null!;

    Image background_img => Named<Image>("Background");
    Image qualitu_img => Named<Image>("Quality");
    SceneObject Stand => Named<SceneObject>("Stand");
    Text level_txt => At<Text>("Level/Num");
    Text attack_txt => At<Text>("AttributeList/Attack/Num");
    Text hp_txt => At<Text>("AttributeList/Hp/Num");
    Button levelUp_btn => Named<Button>("LevelUp");
    Text expend_txt => Named<Text>("Expend");
    Text describe_lan => Named<Text>("Describe_lan");
    Text armName_lan => Named<Text>("ArmName_lan");
    Text quality_lan => Named<Text>("Quality_lan");
    Text levelUp_lan => Named<Text>("LevelUp_lan");

    bool IsAtLastLevel => armData.GetLevel() >= ArmData.MaxLevel;

    bool IsAffordable => DataManager.Instance.GetPlayerInfo().gold >= armData.data.UpgradeCost;

    /// <summary>
    /// The switch binds tighter than the plus, so 1002 gives the folder followed by
    /// ui_zhishibuzhang, and an id that is not listed gives the folder path alone.
    /// </summary>
    public static string PicturePath(int soldierId) => Pictures + soldierId switch
    {
        1001 => "ui_shentibuzhang",
        1002 => "ui_zhishibuzhang",
        1003 => "ui_mofabuzhang",
        _ => "",
    };

    public static string FramePath(int quality) => Pictures + quality switch
    {
        31 => "ui_putong",
        32 => "ui_youxiu",
        33 => "ui_jingliang",
        34 => "ui_shishi",
        35 => "ui_chuanshuo",
        _ => "",
    };

    public void Refresh()
    {
        var row = armData.data;
        var look = ModelStand.LookOf(row.ArmBaseID);
        describe_lan.Value = Texts.Get(look.DescribeLan);
        armName_lan.Value = Texts.Get(look.NameLan);
        background_img.ShowPicture(PicturePath(row.Soldier_ID));
        qualitu_img.ShowPicture(FramePath(row.ArmQuality));
        quality_lan.Value = Texts.Get(TabMgr_AttName.Instance[row.ArmQuality].languageid);
        level_txt.Value = $"{armData.GetLevel()}";
        attack_txt.Value = $"{row.magicAttack}";
        hp_txt.Value = $"{row.HP}";
        expend_txt.Value = IsAtLastLevel ? Texts.Get(MaxText) : DataManager.Instance.UnitConversion(row.UpgradeCost);
        // Red marks a price the player cannot pay. At the last level the text is no longer a
        // price, so it stays white however little gold there is.
        expend_txt.Color = IsAffordable || IsAtLastLevel ? Color.White : Color.Parse("red");
    }

    public void LevelUp()
    {
        if (!IsAffordable || IsAtLastLevel)
            return;
        var data = DataManager.Instance;
        var row = armData.data;
        // The cost comes from the row read before AddArm, so the player pays the price that was on
        // show.
        data.ExpendGold(row.UpgradeCost);
        data.AddArm(row.Soldier_ID);
        // Fetched again after AddArm, so that the level and the next cost come from the current
        // entry.
        armData = data.GetArmsInfo()[row.Soldier_ID];
        EventCenter.Broadcast(EventDefine.RefreshArmCultivateItem);
    }

    protected override void Start()
    {
        levelUp_lan.Value = Texts.Get(TrainText);
        levelUp_btn.Bind(LevelUp);
        ModelStand.Show(Stand, ModelStand.LookOf(armData.data.ArmBaseID), ModelStand.FacingAside);
        Refresh();
    }
}
