/*
 * Fills one row of the shop's list of held offers; the window hides the rows first, and Init shows
 * those that get an offer.
 */
namespace Tarnveil;

/// <summary>An offer that the selected kind already holds.</summary>
public sealed class BuffShowItem : BaseItem
{
    Text name => Named<Text>("Name");
    Text des => Named<Text>("Des");
    Image icon => Named<Image>("Icon");

    public void Init(CrellBuff offer)
    {
        name.Value = offer.buffName;
        des.Value = offer.des;
        icon.Sprite = LoadingManager.Instance.LoadRes<Sprite>(offer.iconPath);
        Owner.SetActive(true);
    }
}
