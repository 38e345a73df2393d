namespace Tarnveil;

/// <summary>One skill's button. A skill that cannot be opened yet shows only its lock, and cannot be selected.</summary>
public sealed class SkillTreeItem : Panel
{
    public SkillTreeItemInfo Info { get; private set; } = null!;

    Image m_Icon => Named<Image>("Icon");
    SceneObject m_Well => At<SceneObject>("Well");
    Image m_imgWell => m_Well.Require<Image>();
    SceneObject m_Selected => At<SceneObject>("Select");
    Button bg => At<Button>("itemBg");
    SceneObject Link => At<SceneObject>("Link");
    Text Rank => Named<Text>("Rank");

    Action<SkillTreeItem>? OnClickItemCB;

    /// <summary>The picture of a skill at its present level, if it has one.</summary>
    public static string? IconPath(int skillId) => SkillTreeSystem.Instance.GetCurrentLevelSkillInfo(skillId) is { } level
        ? TabMgr_Skill_ResConfig.Instance[level.ResID].IconPath
        : null;

    public void Init(SkillTreeItemInfo info, Action<SkillTreeItem> cb)
    {
        Info = info;
        info.OnSkillLevelOpenedCB += OnSkillOpened;
        info.OnSkillLevelUpCB += OnSkillLevelUp;
        OnClickItemCB = cb;
        Link.SetActive(Owner.SiblingIndex > 0);
        Refresh();
    }

    public void Select(bool selected) => m_Selected.SetActive(selected);

    /// <summary>An equipped skill wears the same mark as the selected one.</summary>
    public void Equip(bool equipped) => Select(equipped);

    public void Open()
    {
        Info.Open();
        Refresh();
    }

    public void RefreshIcon() => m_Icon.ShowPicture(IconPath(Info.Config.ID));

    public void Refresh()
    {
        Rank.Value = $"{Info.Level}";
        if (Info.Status == SkillTreeItemStatus.None)
            return;

        bool isOpen = Info.Status == SkillTreeItemStatus.Opened;
        m_Icon.Owner.SetActive(Info.Status != SkillTreeItemStatus.CantOpen);
        m_Well.SetActive(isOpen);
        if (Info.Status != SkillTreeItemStatus.CantOpen)
            RefreshIcon();
    }

    protected override void Awake()
    {
        // Only the background answers a tap.
        m_Icon.RaycastTarget = false;
        m_imgWell.RaycastTarget = false;
        bg.Bind(() =>
        {
            if (Info.Status is SkillTreeItemStatus.Opened or SkillTreeItemStatus.Openable)
                OnClickItemCB?.Invoke(this);
        });
    }

    // The skills outlive the lobby's screen.
    protected override void OnDestroy()
    {
        Info?.OnSkillLevelOpenedCB -= OnSkillOpened;
        Info?.OnSkillLevelUpCB -= OnSkillLevelUp;
    }

    void OnSkillOpened(int skillId) => Refresh();

    void OnSkillLevelUp(int skillId, int level) => Refresh();
}
