namespace Tarnveil;

/// <summary>One skill slot. Holding it shows what its skill does.</summary>
public sealed class HeroSkillSlotItem : Panel, IPointerDownHandler, IPointerUpHandler
{
    HeroSkillSlotsInfo.SingleInfo? m_CacheInfo;

    public event Action<HeroSkillSlotsInfo.SingleInfo>? OnEquip;

    /// <summary>A skill is waiting for a slot, and a press puts it here.</summary>
    public bool IsEquipSkill
    {
        get => Beckon.ActiveSelf;
        set => Beckon.SetActive(value);
    }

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
        m_Icon.Sprite = SkillTreeItem.IconOf(info.SkillId);
        m_Icon.Enabled = m_Icon.Sprite is not null;
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (m_CacheInfo is not { } slot)
            return;
        if (IsEquipSkill)
        {
            OnEquip?.Invoke(slot);
            SetItem(slot);
        }
        else
        {
            m_Desc.Owner.SetActive(slot.SkillId != 0);
        }
    }

    public void OnPointerUp(PointerEvent pointer) => m_Desc.Owner.SetActive(false);

    // The hero is fed on this very page, so a slot can open while it is in view.
    protected override void Update() => m_lock.Owner.SetActive(m_CacheInfo?.IsOpen() == false);
}
