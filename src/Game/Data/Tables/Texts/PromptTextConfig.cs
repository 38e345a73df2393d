namespace Tarnveil;

/// <summary>A text that the player sees, in every language.</summary>
public sealed class Tab_PromptTextConfig : TableRow
{
    public int ID;
    /// <summary>A note for translators.</summary>
    public string textType = "";
    public string chineseText = "";
    public string englishText = "";
    /// <summary>Vietnamese.</summary>
    public string VNText = "";
    /// <summary>Traditional Chinese.</summary>
    public string FZText = "";
    /// <summary>Thai.</summary>
    public string TText = "";
}

public sealed class TabMgr_PromptTextConfig : Table<TabMgr_PromptTextConfig, Tab_PromptTextConfig>
{
    public Tab_PromptTextConfig? GetDataByID(int key) => Find(key);
}
