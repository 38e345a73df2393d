namespace Tarnveil;

/// <summary>A chapter.</summary>
public sealed class Tab_Level_StageConfig : TableRow
{
    public int stageId;
    /// <summary>Its stages in play order.</summary>
    [Refers<Tab_Level_MapConfig>] public List<int> sceneId = [];
    public string stageName = "";
    public int bgSprite;
    /// <summary>Which lobby backdrop, counted from 1.</summary>
    public int bgPrefab;
    [Refers<Tab_Sound_ResConfig>] public int bgMusic;
    [TextId] public int stageNameLan;
}

public sealed class TabMgr_Level_StageConfig : Table<TabMgr_Level_StageConfig, Tab_Level_StageConfig>
{
    public Tab_Level_StageConfig? GetDataBystageId(int key) => Find(key);
}
