/*
 * Declares the hints and finds them by GuideId.
 */
namespace Tarnveil;

/// <summary>A hint for new players.</summary>
public sealed class Tab_GuideConfig : TableRow
{
    public int GuideId;
    public int type;
    public int chapter;
    public int postion;
    /// <summary>
    /// No value is set aside for "no text", so even 0 needs a text row.
    /// </summary>
    [TextId] public int descId;
    public bool isMask;
}

public sealed class TabMgr_GuideConfig : Table<TabMgr_GuideConfig, Tab_GuideConfig>
{
    public Tab_GuideConfig? GetDataByGuideId(int key) => Find(key);
}
