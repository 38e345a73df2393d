/*
 * Describes a skill tree node by paired lists of types and values, one pair for opening it and one
 * for its cost.
 */
namespace Tarnveil;

/// <summary>A node of the skill tree.</summary>
public sealed class Tab_Skill_TreeConfig : TableRow
{
    public int ID;
    public string Skillname = "";
    public int TreeType;
    public List<int> OpenableType = [];
    /// <summary>
    /// Starts with one empty text, just as an empty cell would parse.
    /// </summary>
    [SameLengthAs(nameof(OpenableType))] public List<string> OpenableValue = [""];
    public List<int> CostType = [];
    [SameLengthAs(nameof(CostType))] public List<string> CostValue = [""];
}

public sealed class TabMgr_Skill_TreeConfig : Table<TabMgr_Skill_TreeConfig, Tab_Skill_TreeConfig>
{
    public Tab_Skill_TreeConfig? GetDataByID(int key) => Find(key);
}
