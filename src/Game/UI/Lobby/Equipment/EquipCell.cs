namespace Tarnveil;

/// <summary>A piece of equipment with its level, which opens the equipment window when tapped.</summary>
public abstract class EquipCell : Panel
{
    public Image bGImage => Named<Image>("EquipBG");
    public Image iconImage => Named<Image>("EquipIcon");
    public Text level => Named<Text>("EquipLevel");
    public Button itemBtn => Owner.Require<Button>();

    public RewardData? mData { get; private set; }

    public void GSetActive(bool isShow) => Owner.SetActive(isShow);

    public void Clear() => mData = null;

    public void Destroy() => Owner.DestroyNow();

    /// <summary>Draws the item held.</summary>
    public virtual void InitUI()
    {
        bGImage.ShowPlainFrame(mData!.quality);
        iconImage.ShowPicture(mData.iconPath);
        level.Value = $"{mData.currentLevel}";
    }

    /// <summary>Holds the item, and opens the equipment window on it when tapped.</summary>
    protected void Hold(RewardData data, bool isWorn, int slot)
    {
        mData = data;
        itemBtn.Bind(() => UIManager.Instance.PopUpWnd(ConStr.EQUIPPANEL, true, data, isWorn, slot));
    }
}
