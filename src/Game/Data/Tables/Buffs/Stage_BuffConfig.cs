/*
 * Rows that describe map buffs by effect, target, texts, picture and model, looked up by buff id;
 * the lookup can return null.
 */
namespace Tarnveil;

/// <summary>A buff that is picked up on the map.</summary>
public sealed class Tab_Stage_BuffConfig : TableRow
{
    public int buffId;
    public int buffType;
    public int attType;
    public int attValue;
    /// <summary>Percent of the attribute's current value.</summary>
    public float attPerValue;
    public int buffTarget;
    public string buffName = "";
    /// <summary>
    /// The column holds only the part of the path after the folder; the same goes for buffModelRes.
    /// </summary>
    [ResourcePath(ResourceKind.Picture, Folder = "GameRes/Texture/BattlePanelTexture/", Required = true)] public string buffIcon = "";
    public string buffDec = "";
    [ResourcePath(ResourceKind.Template, Folder = "GameRes/", Required = true)] public string buffModelRes = "";
    [TextId] public int buffNameLan;
    [TextId] public int buffDecLan;
}

public sealed class TabMgr_Stage_BuffConfig : Table<TabMgr_Stage_BuffConfig, Tab_Stage_BuffConfig>
{
    public Tab_Stage_BuffConfig? GetDataBybuffId(int key) => Find(key);
}
