namespace Tarnveil;

/// <summary>A sound effect or a piece of music.</summary>
public sealed class Tab_Sound_ResConfig : TableRow
{
    public int soundId;
    public string soundName = "";
    [ResourcePath(ResourceKind.Sound, Required = true)] public string soundPath = "";
    public float soundVolume = 1f;
    /// <summary>1 is an effect, anything else is music.</summary>
    public int soundType;
}

public sealed class TabMgr_Sound_ResConfig : Table<TabMgr_Sound_ResConfig, Tab_Sound_ResConfig>
{
    public Tab_Sound_ResConfig? GetDataBysoundId(int key) => Find(key);
}
