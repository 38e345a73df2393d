/*
 * Draws one cell for a talent, buff or prop and opens the common tips when it is tapped. Init
 * keeps the kind and the subject, shows the parts that go with them and binds the tap to OpenUI,
 * which hands both to the window. CommonTipsWindow takes its picture from the same IconPath.
 */
namespace Tarnveil;

/// <summary>The icon of a talent, a buff or a prop, which explains itself when tapped.</summary>
[ViewOf(TemplatePath)]
public sealed class CommonTipsItem : Panel
{
    public const string TemplatePath = ConStr.UIItemRoot + "CommonItem";

    CommonTipsType tipsType;
    object? data;

    public Image iconBG => Named<Image>("IconBG");
    public Button icon => Named<Button>("Icon");
    public Image picture => Named<Image>("Icon");
    public Text num => Named<Text>("NumText");
    public SceneObject starParent => Named<SceneObject>("Star");

    /// <summary>
    /// Goes by the subject's own type, not by CommonTipsType; null or an unknown type gives null. A
    /// talent or buff has its icon name put after a folder, while a prop's iconResources is used as
    /// it stands.
    /// </summary>
    public static string? IconPath(object? subject) => subject switch
    {
        Tab_TalentConfig talent => ConStr.SPRITEPATH + "TalentPanel/" + talent.icon,
        BuffData buff => ConStr.SPRITEPATH + "BattlePanelTexture/" + TabMgr_Stage_BuffConfig.Instance[buff.id].buffIcon,
        RewardData item => TabMgr_PropConfig.Instance[item.id].iconResources,
        _ => null,
    };

    public void Init(CommonTipsType type, object data)
    {
        tipsType = type;
        this.data = data;
        PropArt.ShowStars(starParent, 0);
        starParent.SetActive(type == CommonTipsType.Talent);
        iconBG.Owner.SetActive(type == CommonTipsType.Bag);
        num.Owner.SetActive(type == CommonTipsType.Bag);
        picture.ShowPicture(IconPath(data));
        if (data is RewardData item)
        {
            num.Value = $"{item.num}";
            BgSprite(item.quality);
        }

        icon.Bind(OpenUI);
    }

    public void BgSprite(int quality) => iconBG.ShowFrame(quality);

    public void OpenUI() => UIManager.Instance.PopUpWnd(ConStr.COMMONTIPSPANEL, true, tipsType, data);

    /// <summary>Destroys the cell.</summary>
    public void Clear() => Owner.DestroyNow();
}
