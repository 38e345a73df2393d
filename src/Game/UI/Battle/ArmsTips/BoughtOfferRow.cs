namespace Tarnveil;

/// <summary>A shop offer in the popup of the kind it was bought for.</summary>
[ViewOf(TemplatePath)]
public sealed class BoughtOfferRow : Panel
{
    public const string TemplatePath = ConStr.UIItemRoot + "BuffItem_arm";

    Image Icon => Named<Image>("TypeIcon");

    Text Title => Named<Text>("BuffName_lan");

    Text Description => Named<Text>("BuffDescribe_lan");

    public void Init(CrellBuff offer)
    {
        Icon.Sprite = Resources.Load<Sprite>(offer.iconPath + ArmyCounters.SmallIconSuffix);
        Title.Value = offer.buffName;
        Description.Value = offer.des;
    }
}
