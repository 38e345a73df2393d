namespace Tarnveil;

public sealed class BattleArmsTipsPanel : Panel
{
    public Button Close_btn => Named<Button>("Close_btn");

    /// <summary>The row of one bought offer, which each opening copies as often as it needs.</summary>
    public Template BuffItem_Clone => field ??= Resources.Load<Template>(BoughtOfferRow.TemplatePath)
        ?? throw new FileNotFoundException($"There is no template {BoughtOfferRow.TemplatePath}.");

    public Text Name_lan => Named<Text>("ArmName_lan");
    public Text Describe_lan => Named<Text>("Describe_lan");
    public Text Num_lan => Named<Text>("Num_lan");
    public Text Num => Named<Text>("Num");
    public Text Title_lan => Named<Text>("Title_lan");
    public SceneObject ShowPoint => At<SceneObject>("Frame/ArmsShowModule/Point");
    public SceneObject AttributeContent => At<SceneObject>("Frame/AttributeModule/AttributeContent");
    public SceneObject BuffContent => At<SceneObject>("Frame/BuffModule/BuffContent");

    /// <summary>The room for offers, which stands empty until one is bought.</summary>
    public SceneObject EmptySlots => At<SceneObject>("Frame/BuffModule/EmptySlots");

    /// <summary>The line that says nothing has been bought for the kind.</summary>
    public SceneObject NoOffers => At<SceneObject>("Frame/BuffModule/NoOffers");
}
