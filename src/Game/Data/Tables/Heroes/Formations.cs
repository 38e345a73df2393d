namespace Tarnveil;

/// <summary>The blocks that an army lines up in while it meets a condition.</summary>
public sealed class Tab_Formations : TableRow
{
    public int rankId;
    [Refers<Tab_Arms_RankConfig>] public List<int> Formations = [];
    public List<int> Condition = [];
    public List<string> SortCondition = [""];
    public int arg1;
    public int arg2;
    public int arg3;
}

public sealed class TabMgr_Formations : Table<TabMgr_Formations, Tab_Formations>
{
    public Tab_Formations? GetDataByrankId(int key) => Find(key);
}
