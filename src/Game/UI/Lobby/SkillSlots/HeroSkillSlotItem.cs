namespace Tarnveil;

/// <summary>One skill slot. Holding it shows what its skill does.</summary>
public sealed class HeroSkillSlotItem : Panel, IPointerDownHandler, IPointerUpHandler
{
    HeroSkillSlotsInfo.SingleInfo? m_CacheInfo;

    public event Action<HeroSkillSlotsInfo.SingleInfo>? OnEquip;

    /// <summary>A skill is waiting for a slot, and a press puts it here.</summary>
    public bool IsEquipSkill => Beckon.ActiveSelf;

    Image m_lock => Named<Image>("Lock");
    Image m_Icon => Named<Image>("Icon");
    HeroSkillSlotItemDesc m_Desc => Named<HeroSkillSlotItemDesc>("SkillTips");
    SceneObject Beckon => Named<SceneObject>("Beckon");
    Text OpenLevel => Named<Text>("OpenLevel");

    public void SetItem(HeroSkillSlotsInfo.SingleInfo info)
    {
        m_CacheInfo = info;
        OpenLevel.Value = $"Lv.{info.OpenLv}";
        m_Desc.SetContent(info.SkillId);
        m_Icon.ShowPicture(SkillTreeItem.IconPath(info.SkillId));
    }

    public void EquipSkill() => Beckon.SetActive(true);

    public void EquipFinish() => Beckon.SetActive(false);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (m_CacheInfo is not { } slot)
            return;
        if (IsEquipSkill)
            OnEquip?.Invoke(slot);
        else
            m_Desc.Owner.SetActive(slot.SkillId != 0);

        // Also for a mere look: the skill may have risen a level since it was put here.
        SetItem(slot);
    }

    public void OnPointerUp(PointerEvent pointer) => m_Desc.Owner.SetActive(false);

    // The hero is fed on this very page, so a slot can open while it is in view.
    protected override void Update() => m_lock.Owner.SetActive(m_CacheInfo?.IsOpen() == false);
}
