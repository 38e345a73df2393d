/*
 * Describes a stage as a name and an ordered list of level ids; the manager looks rows up through
 * Find, which may return null.
 */
namespace Tarnveil;

/// <summary>A stage.</summary>
public sealed class Tab_Level_MapConfig : TableRow
{
    public int stageId;
    /// <summary>Its levels in play order.</summary>
    [Refers<Tab_Level_SceneConfig>] public List<int> sceneId = [];
    public string stageName = "";
}

public sealed class TabMgr_Level_MapConfig : Table<TabMgr_Level_MapConfig, Tab_Level_MapConfig>
{
    public Tab_Level_MapConfig? GetDataBystageId(int key) => Find(key);
}
