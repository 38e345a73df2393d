namespace Tarnveil;

/// <summary>How one kind of unit looks and sounds. Lengths are thousandths of a unit.</summary>
public sealed class Tab_Hero_ResConfig : TableRow
{
    public int ID;
    public string Name = "";
    /// <summary>The folder of the model and its pictures, with the closing slash.</summary>
    public string ResPath = "";
    [ResourcePath(ResourceKind.Template, FolderColumn = nameof(ResPath), Required = true)] public string ModelName = "";
    [ResourcePath(ResourceKind.Picture, FolderColumn = nameof(ResPath))] public string EvolveIcon = "";
    /// <summary>Scale on the lobby's stands.</summary>
    public int ModelScale;
    /// <summary>The portrait.</summary>
    [ResourcePath(ResourceKind.Picture, Folder = "GameRes/Texture/")] public string HeroName = "";
    public int ModelRadius;
    public int LogicRadius;
    /// <summary>Where the health bar floats.</summary>
    public int HeadHeight;
    [Refers<Tab_Sound_ResConfig>(None = 0)] public int EnterSoundId;
    [Refers<Tab_Sound_ResConfig>(None = 0)] public int DeadSoundId;
    public string Describe = "";
    [ResourcePath(ResourceKind.Picture, FolderColumn = nameof(ResPath))] public string AttributeGraph = "";
    [TextId(None = 0)] public int NameLan;
    [TextId(None = 0)] public int DescribeLan;
}

public sealed class TabMgr_Hero_ResConfig : Table<TabMgr_Hero_ResConfig, Tab_Hero_ResConfig>
{
    public Tab_Hero_ResConfig? GetDataByID(int key) => Find(key);
}
