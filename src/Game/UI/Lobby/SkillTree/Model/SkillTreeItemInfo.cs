namespace Tarnveil;

/// <summary>One skill of a tree: whether it is open, its level, and what the next step costs.</summary>
public sealed class SkillTreeItemInfo
{
    readonly SkillTreeItemInfoData LocalData;

    /// <summary>Set while the skill's own rise goes round the trees, so that it does not answer itself.</summary>
    bool isLevelUp;

    public SkillTreeItemInfo(Tab_Skill_TreeConfig config, SkillList list)
    {
        (Config, ContainsList) = (config, list);
        LocalData = new() { SkillId = config.ID };
        // A saved level that the table does not have marks the record as damaged.
        if (LocalData.Level > 1 && Tree.GetLevelSkillInfo(config.ID, LocalData.Level) is null)
            LocalData.SetData(new SkillTreeItemInfoData());

        OpenableCondition = new(config);
        OpenCosts = new(config.CostType, config.CostValue);
        RefreshLevelConfig();
        list.RegisterOnSkillOpened(OnSkillOpened);
        list.RegisterOnSkillLevelUp(OnSkillLevelUp);
        RefreshStatus();
    }

    /// <summary>Some skill, of any tree, was opened.</summary>
    public event Action<int>? OnSkillLevelOpenedCB;

    /// <summary>Another skill rose to a level.</summary>
    public event Action<int, int>? OnSkillLevelUpCB;

    public SkillTreeItemStatus Status { get; private set; }
    public int Level => LocalData.Level;
    public bool Equiped => LocalData.Equiped == 1;
    public Tab_Skill_TreeConfig Config { get; private set; }
    public SkillList ContainsList { get; private set; }
    public Tab_Skill_UpgradeConfig? LevelConfig { get; private set; }
    public Tab_Skill_UpgradeConfig? NextLevelConfig { get; private set; }
    public SkillTreeOpenableCondition OpenableCondition { get; }
    public SkillCosts OpenCosts { get; }
    public SkillCosts? UpgradeCosts { get; private set; }

    /// <summary>What opening it and raising it to its level have cost.</summary>
    public int PointsPaid => (WasBought ? OpenCosts.Points : 0) + Enumerable.Range(1, Level - 1).Sum(level => CostsAt(level)?.Points ?? 0);

    static SkillTreeSystem Tree => SkillTreeSystem.Instance;

    bool WasBought => (SkillTreeItemStatus)LocalData.Status == SkillTreeItemStatus.Opened;

    bool IsOpenFromTheStart => Config.OpenableType is [(int)SkillTreeOpenConditionType.NoCondition, ..];

    public void Open()
    {
        if (!OpenCosts.Enough())
            return;
        OpenCosts.Use();
        LocalData.Status = (int)SkillTreeItemStatus.Opened;
        LocalData.Serialization();
        RefreshStatus();
        Tree.OnSkillOpened(Config.ID);
    }

    public void Upgrade()
    {
        if (NextLevelConfig is null || UpgradeCosts?.Enough() != true)
            return;
        UpgradeCosts.Use();
        isLevelUp = true;
        LocalData.Level++;
        RefreshLevelConfig();
        Tree.OnSkillLevelUp(Config.ID, Level);
        LocalData.Serialization();
    }

    public void Equip() => SaveEquipped(true);

    public void UnEquip() => SaveEquipped(false);

    public void RefreshStatus() => Status =
        IsOpenFromTheStart || WasBought ? SkillTreeItemStatus.Opened
        : OpenableCondition.Triggered() ? SkillTreeItemStatus.Openable
        : SkillTreeItemStatus.CantOpen;

    public void RefreshLevelConfig()
    {
        LevelConfig = Tree.GetLevelSkillInfo(Config.ID, Level);
        NextLevelConfig = Tree.GetLevelSkillInfo(Config.ID, Level + 1);
        UpgradeCosts = CostsAt(Level);
    }

    public void UpdateInfo(Tab_Skill_TreeConfig config, SkillList list) => (Config, ContainsList) = (config, list);

    /// <summary>The cost of rising from a level to the next.</summary>
    SkillCosts? CostsAt(int level) => Tree.GetLevelSkillInfo(Config.ID, level) is { } row ? new(row.CostType, row.CostValue) : null;

    void SaveEquipped(bool equipped)
    {
        LocalData.Equiped = equipped ? 1 : 0;
        LocalData.Serialization();
    }

    void OnSkillOpened(int skillId)
    {
        RefreshStatus();
        OnSkillLevelOpenedCB?.Invoke(skillId);
    }

    void OnSkillLevelUp(int skillId, int lv)
    {
        if (isLevelUp)
        {
            isLevelUp = false;
            return;
        }
        RefreshStatus();
        OnSkillLevelUpCB?.Invoke(skillId, lv);
    }
}
