/*
 * Shows the skill last handed over by SkillTree and acts on it. The parameterless SetContent
 * redraws everything from the item's Info and the point balance, so it runs after each click and
 * each time the panel is enabled. Opening and raising go through the item or its Info, which check
 * and pay the costs, while equipping is handed on to the hero's page.
 */
namespace Tarnveil;

/// <summary>The selected skill's present and next level, with the buttons that open, equip and raise it.</summary>
public sealed class SkillContent : Panel
{
    const int EquipText = 25052;
    const int OpenText = 25053;
    const int UpgradeText = 25054;
    const int MasteredText = 25055;

    SkillTreeItem? m_CacheItem;

    Text m_SkillName => Named<Text>("SkillName");
    Text m_Desc => Named<Text>("SkillDes");
    Text m_NextName => Named<Text>("NextLevel");
    Text m_NextDesc => Named<Text>("NextSkillDes");
    Button m_btnOpenOrEquip => Named<Button>("UnLockOrWell");
    Button m_btnUpgrade => Named<Button>("LevelUp");
    Text OpenOrEquipLabel => Named<Text>("OpenOrEquipLabel");
    Text UpgradeLabel => Named<Text>("UpgradeLabel");
    Text Points => Named<Text>("Points");
    SceneObject Details => At<SceneObject>("Details");
    SceneObject Hint => At<SceneObject>("Hint");

    public void SetContent(SkillTreeItem item)
    {
        m_CacheItem = item;
        SetContent();
    }

    public void SetContent()
    {
        Points.Value = $"{SkillTreeSystem.Instance.Point}";
        Hint.SetActive(m_CacheItem is null);
        Details.SetActive(m_CacheItem is not null);
        // With nothing selected, only the points and the hint are shown, and the rest keeps its
        // old values out of sight.
        if (m_CacheItem?.Info is not { } skill)
            return;

        m_SkillName.Value = skill.LevelConfig?.Name;
        m_Desc.Value = skill.LevelConfig?.Desc;
        m_NextName.Owner.SetActive(skill.LevelConfig is not null);
        m_NextDesc.Value = skill.NextLevelConfig?.Desc;

        var isOpen = skill.Status == SkillTreeItemStatus.Opened;
        // UpgradeCosts comes from the current level's row, so it can exist at the top level too. A
        // skill at level 3 with no row for level 4 must therefore count as mastered, whatever cost
        // row 3 names.
        var upgrade = skill.NextLevelConfig is null ? null : skill.UpgradeCosts;
        OpenOrEquipLabel.Value = isOpen ? Texts.Get(EquipText) : Texts.Format(OpenText, skill.OpenCosts.Points);
        UpgradeLabel.Value = upgrade is null ? Texts.Get(MasteredText) : Texts.Format(UpgradeText, upgrade.Points);
        m_btnOpenOrEquip.Interactable = isOpen || skill.OpenCosts.Enough();
        m_btnUpgrade.Interactable = isOpen && upgrade?.Enough() == true;
    }

    protected override void Awake()
    {
        m_btnOpenOrEquip.Bind(OnClickOpenOrEquip);
        m_btnUpgrade.Bind(OnClickUpgrade);
    }

    protected override void OnEnable() => SetContent();

    /// <summary>Turns to the hero's page, where the player then taps the slot to fill.</summary>
    static void OfferToSlots(int skillId)
    {
        // The lobby window must exist and contain the slot row, or this throws. EquipSkill only
        // makes the slots beckon; the skill is saved when one of them is pressed.
        var lobby = UIManager.Instance.FindWndByName<MainWindow>(ConStr.MAINPANEL)!.View;
        lobby.Show(HeroTab.Information);
        lobby.Owner.FindDeep("HeroSkillSlots")!.Require<HeroSkillSlot>().EquipSkill(skillId);
    }

    void OnClickOpenOrEquip()
    {
        if (m_CacheItem?.Info is { Status: SkillTreeItemStatus.Opened } opened)
            OfferToSlots(opened.Config.ID);
        else if (m_CacheItem?.Info.Status == SkillTreeItemStatus.Openable)
            m_CacheItem.Open();
        // Opening may have spent points and changed the status, which turns the same button from
        // opening to equipping.
        SetContent();
    }

    void OnClickUpgrade()
    {
        if (m_CacheItem?.Info.Status != SkillTreeItemStatus.Opened)
            return;
        m_CacheItem.Info.Upgrade();
        // A skill swallows the notice of its own rise, so its button would keep the old rank
        // without this call.
        m_CacheItem.Refresh();
        SetContent();
    }
}
