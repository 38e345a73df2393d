namespace Tarnveil;

/// <summary>A line of the story.</summary>
public sealed class Tab_Plot_InfoConfig : TableRow
{
    public int ID;
    /// <summary>The line itself.</summary>
    public string Name = "";
}

public sealed class TabMgr_Plot_InfoConfig : Table<TabMgr_Plot_InfoConfig, Tab_Plot_InfoConfig>
{
    public Tab_Plot_InfoConfig? GetDataByID(int key) => Find(key);
}
