/*
 * Gives one picture path per language in each row, found by ID.
 */
namespace Tarnveil;

/// <summary>A picture that differs by language.</summary>
public sealed class Tab_language_ImageTextConfig : TableRow
{
    public int ID;
    public string textType = "";
    /// <summary>
    /// No folder is set for these columns, so the cell holds the whole path. An empty cell counts
    /// as a mistake in each of them, so a picture shared between languages must be named in each
    /// column.
    /// </summary>
    [ResourcePath(ResourceKind.Picture, Required = true)] public string chinesePath = "";
    [ResourcePath(ResourceKind.Picture, Required = true)] public string englishPath = "";
    [ResourcePath(ResourceKind.Picture, Required = true)] public string VNPath = "";
    [ResourcePath(ResourceKind.Picture, Required = true)] public string TaiPath = "";
    [ResourcePath(ResourceKind.Picture, Required = true)] public string FZPath = "";
}

public sealed class TabMgr_language_ImageTextConfig : Table<TabMgr_language_ImageTextConfig, Tab_language_ImageTextConfig>
{
    public Tab_language_ImageTextConfig? GetDataByID(int key) => Find(key);
}
