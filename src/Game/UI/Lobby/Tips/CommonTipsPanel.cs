/*
 * Looks up by name the icon, its frame, the star row and the texts that CommonTipsWindow fills.
 */
namespace Tarnveil;

public sealed class CommonTipsPanel : Panel
{
    public Image Icon => Named<Image>("ItemIcon");
    public Image IconBG => Named<Image>("ItemIconBG");
    public Text ItemName => Named<Text>("ItemName");
    public Text ItemType => Named<Text>("ItemType");
    public Text ItemValue => Named<Text>("ItemValue");
    public Text ItemDesName => Named<Text>("ItemDesName");
    public Text ItemDes => Named<Text>("ItemDes");
    public SceneObject StarPanret => Named<SceneObject>("Star");
}
