namespace Tarnveil;

/// <summary>One block of a formation, in world units.</summary>
public sealed class Tab_Arms_RankConfig : TableRow
{
    public int ID;
    public int SortID;
    /// <summary>1 is a grid.</summary>
    public int Ftype;
    public List<float> StartPosition = [0, 0];
    [Refers<Tab_Arms_RankConfig>(None = 0)] public List<int> Relate = [];
    /// <summary>Columns of a grid.</summary>
    public int arg1;
    public int arg2;
    /// <summary>Spacing.</summary>
    public List<float> arg3 = [0, 0];
    public int arg4;
    public int arg5;
}

public sealed class TabMgr_Arms_RankConfig : Table<TabMgr_Arms_RankConfig, Tab_Arms_RankConfig>
{
    public Tab_Arms_RankConfig? GetDataByID(int key) => Find(key);
}
