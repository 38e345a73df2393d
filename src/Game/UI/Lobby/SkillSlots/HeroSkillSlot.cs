namespace Tarnveil;

/// <summary>The row of skill slots beside the hero.</summary>
public sealed class HeroSkillSlot : Behaviour
{
    readonly List<HeroSkillSlotItem> m_Items = [];
    int m_SkillId;

    /// <summary>Waits for the player to tap the slot that is to take the skill.</summary>
    public void EquipSkill(int skillId)
    {
        m_SkillId = skillId;
        m_Items.ForEach(item => item.EquipSkill());
    }

    public void EquipFinish() => m_Items.ForEach(item => item.EquipFinish());

    protected override void Start()
    {
        var slots = HeroSkillSlotsInfo.Instance.Slots;
        foreach (var (slot, view) in slots.Zip(MainPanelLevelNumber.CloneInner(Owner, slots.Count)))
        {
            var item = view.Require<HeroSkillSlotItem>();
            item.SetItem(slot);
            item.OnEquip += OnEquip;
            m_Items.Add(item);
        }
    }

    void OnEquip(HeroSkillSlotsInfo.SingleInfo slot)
    {
        slot.Equip(m_SkillId);
        EquipFinish();
    }
}
