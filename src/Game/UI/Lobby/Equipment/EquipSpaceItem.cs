namespace Tarnveil;

/// <summary>What is worn in one slot. It is hidden while the slot is empty.</summary>
public sealed class EquipSpaceItem : EquipCell
{
    public Text equipName => Named<Text>("EquipName");

    /// <param name="position">The slot, from 0.</param>
    public void Init(RewardData data, int position)
    {
        GSetActive(true);
        Hold(data, isWorn: true, position);
        InitUI();
    }

    public override void InitUI()
    {
        base.InitUI();
        equipName.Value = PropArt.NameOf(mData!);
    }

    public void Vacate()
    {
        Clear();
        GSetActive(false);
    }
}
