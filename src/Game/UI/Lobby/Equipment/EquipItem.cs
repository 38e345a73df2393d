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
        Show(data, isEquip, index);
        PropArt.ShowStars(quality, data.quality);
        equipState.SetActive(isEquip);
    }
}
