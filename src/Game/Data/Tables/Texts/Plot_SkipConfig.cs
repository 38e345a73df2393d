/*
 * Links story lines and scenes by id, so a scene's text is found through Tab_Plot_InfoConfig and
 * its successors through this same table.
 */
namespace Tarnveil;

/// <summary>A scene of the story: its lines, then up to two choices with an ending each.</summary>
public sealed class Tab_Plot_SkipConfig : TableRow
{
    public int ID;
    [Refers<Tab_Plot_InfoConfig>(None = 0)] public List<int> plotText = [];
    /// <summary>
    /// Despite its name, this holds the key of another scene in this table, with 0 for none.
    /// </summary>
    [Refers<Tab_Plot_SkipConfig>(None = 0)] public int Name;
    public int Res;
    public int ResName;
    [Refers<Tab_Plot_InfoConfig>(None = 0)] public int selectText1;
    /// <summary>
    /// The 0 that means no line applies to each entry of the list.
    /// </summary>
    [Refers<Tab_Plot_InfoConfig>(None = 0)] public List<int> endingText1 = [];
    [Refers<Tab_Plot_SkipConfig>(None = 0)] public int modeRadius1;
    public int logicRadius;
    public int Radius;
    [Refers<Tab_Plot_InfoConfig>(None = 0)] public int select2Text;
    [Refers<Tab_Plot_InfoConfig>(None = 0)] public List<int> endingText2 = [];
}

public sealed class TabMgr_Plot_SkipConfig : Table<TabMgr_Plot_SkipConfig, Tab_Plot_SkipConfig>
{
    public Tab_Plot_SkipConfig? GetDataByID(int key) => Find(key);
}
