/*
 * Ties a level of a tree skill to its look, cost and cooldown, with rows found by ID.
 */
namespace Tarnveil;

/// <summary>One level of a skill in the tree.</summary>
public sealed class Tab_Skill_UpgradeConfig : TableRow
{
    /// <summary>
    /// This alone is the key, so two levels of one skill need different IDs, or the later row
    /// replaces the earlier.
    /// </summary>
    public int ID;
    public int Lv;
    [Refers<Tab_Skill_TreeConfig>] public int SkillID;
    public string Name = "";
    public string Desc = "";
    [Refers<Tab_Skill_ResConfig>] public int ResID;
    public List<int> CostType = [];
    [SameLengthAs(nameof(CostType))] public List<string> CostValue = [""];
    public int CDTime;
    public int SkillDirect1;
    public int SkillDirect2;
    public int SkillDirect3;
}

public sealed class TabMgr_Skill_UpgradeConfig : Table<TabMgr_Skill_UpgradeConfig, Tab_Skill_UpgradeConfig>
{
    public Tab_Skill_UpgradeConfig? GetDataByID(int key) => Find(key);
}
