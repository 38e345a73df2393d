namespace Tarnveil;

/// <summary>What a stage's card shows in the lobby.</summary>
public sealed class Tab_Level_information : TableRow
{
    public int ID;
    public string Level = "";
    public int Layer;
    /// <summary>The enemies on the card.</summary>
    [Refers<Tab_Hero_BaseConfig>(None = 0)] public List<int> LocalInfor = [];
    /// <summary>Recommended battle power.</summary>
    public int RecomNum;
    [Refers<Tab_PropConfig>] public List<int> DropProps = [];
    public List<int> DropNum = [];
}

public sealed class TabMgr_Level_information : Table<TabMgr_Level_information, Tab_Level_information>
{
    public Tab_Level_information? GetDataByID(int key) => Find(key);
}
