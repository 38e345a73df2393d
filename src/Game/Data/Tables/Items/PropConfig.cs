namespace Tarnveil;

/// <summary>A kind of item.</summary>
public sealed class Tab_PropConfig : TableRow
{
    public int propId;
    public int propType;
    public int quality;
    public string propName = "";
    public string describe = "";
    /// <summary>Experience given when it is eaten.</summary>
    public int parameter;
    /// <summary>The slot it is worn in, from 1; 0 if it is not equipment.</summary>
    public int equipPos;
    public int equipLevel;
    /// <summary>How many fit in one cell of the bag.</summary>
    public int totalNum;
    [Refers<Tab_AttName>(None = 0)] public int equipAttType1;
    public int equipAttNum1;
    [Refers<Tab_AttName>(None = 0)] public int equipAttType2;
    public int equipAttNum2;
    [ResourcePath(ResourceKind.Picture, Required = true)] public string iconResources = "";
    /// <summary>What lies on the ground when it drops.</summary>
    [ResourcePath(ResourceKind.Template)] public string modelResources = "";
    [TextId] public int propNameLan;
    [TextId] public int describeLan;
}

public sealed class TabMgr_PropConfig : Table<TabMgr_PropConfig, Tab_PropConfig>
{
    public Tab_PropConfig? GetDataBypropId(int key) => Find(key);
}
