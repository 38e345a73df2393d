namespace Tarnveil;

/// <summary>A level.</summary>
public sealed class Tab_Level_SceneConfig : TableRow
{
    public int sceneId;
    [ResourcePath(ResourceKind.Template, Folder = "GameRes/Prefabs/Level_Scene/", Required = true)] public string sceneRes = "";
    public string sceneName = "";
    [ResourcePath(ResourceKind.Picture, Folder = "GameRes/Texture/Minimap/", Required = true)] public string mapPath = "";
    /// <summary>Also the floor number that the player sees.</summary>
    [Refers<Tab_Arms_Random>] public int num;
    /// <summary>Whether the level opens with a talent pick.</summary>
    public bool isTalent;
    [Refers<Tab_TalentConfig>(None = 0)] public List<int> talentList = [];
    /// <summary>Weights.</summary>
    [SameLengthAs(nameof(talentList))] public List<int> talentHeightList = [];
}

public sealed class TabMgr_Level_SceneConfig : Table<TabMgr_Level_SceneConfig, Tab_Level_SceneConfig>
{
    public Tab_Level_SceneConfig? GetDataBysceneId(int key) => Find(key);
}
