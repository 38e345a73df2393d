namespace Tarnveil;

/// <summary>An equipment slot. Its fields are part of the save format.</summary>
public sealed class EquipBag(int id)
{
    /// <summary>Counted from 1.</summary>
    public int id = id;
    public bool isLock;
    public int unLockLevel;
    /// <summary>The bag entry that is worn here.</summary>
    public RewardData? data;
}
