namespace Tarnveil;

/// <summary>The name of an attribute, a quality or (from 21 up) an item type.</summary>
public sealed class Tab_AttName : TableRow
{
    public int propId;
    public string propName = "";
    [TextId] public int languageid;
}

public sealed class TabMgr_AttName : Table<TabMgr_AttName, Tab_AttName>
{
    public Tab_AttName? GetDataBypropId(int key) => Find(key);
}
