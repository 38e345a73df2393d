namespace Tarnveil;

/// <summary>A feature that opens at a level. Loaded, but not used in play.</summary>
public sealed class Tab_LevelUnlock : TableRow
{
    public int levelId;
    public int functionType;
    public string content = "";
}

public sealed class TabMgr_LevelUnlock : Table<TabMgr_LevelUnlock, Tab_LevelUnlock>
{
    public Tab_LevelUnlock? GetDataBylevelId(int key) => Find(key);
}
