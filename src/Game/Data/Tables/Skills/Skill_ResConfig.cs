/*
 * Holds the icon, animation, effect, sound and text ids that present a skill, and looks them up by
 * ID.
 */
namespace Tarnveil;

/// <summary>How a skill looks, sounds and is described.</summary>
public sealed class Tab_Skill_ResConfig : TableRow
{
    /// <summary>
    /// Shared by the column's attribute and IconPath so that both name the same folder; attribute
    /// arguments must be constants.
    /// </summary>
    const string IconFolder = "GameRes/Icon/Skillcon/";

    public int ID;
    public string Name = "";
    [ResourcePath(ResourceKind.Picture, Folder = IconFolder)] public string icon = "";
    public string Animation = "";
    [ResourcePath(ResourceKind.Template, Folder = "GameRes/SkillEffect/")] public string beginAsset_1 = "";
    public int beginTime_1;
    public string beginPoint_1 = "";
    public int IFFollow1;
    public int Target_1;
    [Refers<Tab_Sound_ResConfig>(None = 0)] public int SoundEffect;
    public int beginSoundTime;
    public string skillDescribe = "";
    [TextId(None = 0)] public int NameLan;
    [TextId(None = 0)] public int skillDescribeLan;

    /// <summary>
    /// Being a property, this is not a column and takes no place in the blob.
    /// </summary>
    public string IconPath => IconFolder + icon;
}

public sealed class TabMgr_Skill_ResConfig : Table<TabMgr_Skill_ResConfig, Tab_Skill_ResConfig>
{
    public Tab_Skill_ResConfig? GetDataByID(int key) => Find(key);
}
