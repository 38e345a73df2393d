namespace Tarnveil;

/// <summary>The recruits that turn up after a won fight.</summary>
public sealed class Tab_Arms_Random : TableRow
{
    public int propId;
    /// <summary>CrellType values to draw from.</summary>
    public List<int> ArmType = [];
    /// <summary>Group sizes to draw from.</summary>
    public List<int> ArmNum = [];
    /// <summary>How many groups are drawn.</summary>
    public int Times;
}

public sealed class TabMgr_Arms_Random : Table<TabMgr_Arms_Random, Tab_Arms_Random>
{
    public Tab_Arms_Random? GetDataBypropId(int key) => Find(key);
}
