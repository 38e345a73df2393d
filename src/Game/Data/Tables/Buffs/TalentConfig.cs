/*
 * Rows that give a talent its texts, icon and battle power, and point to the TalentItem rows that
 * hold its effects.
 */
namespace Tarnveil;

/// <summary>A talent that lasts for one run.</summary>
public sealed class Tab_TalentConfig : TableRow
{
    public int talentId;
    /// <summary>
    /// One talent can have several effects; 0 stands for no row.
    /// </summary>
    [Refers<Tab_TalentItem>(None = 0)] public List<int> talentList = [];
    /// <summary>A TalentTime value.</summary>
    public int talentTimeType;
    public string name = "";
    [ResourcePath(ResourceKind.Picture, Folder = "GameRes/Texture/TalentPanel/", Required = true)] public string icon = "";
    public string describe = "";
    [TextId] public int nameLan;
    [TextId] public int describeLan;
    public int battlePower;
    public string TextColor = "";
}

public sealed class TabMgr_TalentConfig : Table<TabMgr_TalentConfig, Tab_TalentConfig>
{
    public Tab_TalentConfig? GetDataBytalentId(int key) => Find(key);
}
