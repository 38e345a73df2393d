/*
 * Draws one owned item in the list, adding quality stars and a worn mark to what EquipCell shows.
 * OptionEquipPanel spawns each entry and calls Init once.
 */
namespace Tarnveil;

/// <summary>An entry of the equipment page's list.</summary>
[ViewOf(TemplatePath)]
public sealed class EquipItem : EquipCell
{
    public const string TemplatePath = ConStr.UIItemRoot + "EquipItem";

    public SceneObject equipState => Named<SceneObject>("EquipState");
    public SceneObject quality => Named<SceneObject>("EquipQuality");

    /// <param name="index">The slot that holds the item, from 0.</param>
    public void Init(RewardData data, bool isEquip, int index)
    {
        // Hold comes first because InitUI reads the item that it stores.
        Hold(data, isEquip, index);
        InitUI();
        equipState.SetActive(isEquip);
    }

    public override void InitUI()
    {
        base.InitUI();
        StarByQuality();
    }

    /// <summary>
    /// Passes a quality of 0 when no item is held.
    /// </summary>
    public void StarByQuality() => PropArt.ShowStars(quality, mData?.quality ?? 0);

    public void OnEuqip() => equipState.SetActive(true);

    public void UnEquip() => equipState.SetActive(false);
}
