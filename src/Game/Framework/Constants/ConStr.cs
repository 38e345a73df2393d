/*
 * Holds compile-time text constants that act as keys: code elsewhere finds a window, scene, asset
 * or stored setting by the value, not by the constant's name. A value must therefore change
 * together with whatever carries that name, since C# compares strings by case. The path constants
 * end in a slash, so a relative name is appended directly.
 */
namespace Tarnveil;

/// <summary>Names and paths that several parts of the game share.</summary>
public static class ConStr
{
    // Windows, which are also the names of their screen templates
    public const string LOADINGPANEL = "LoadingPanel";
    public const string LOADINGPANEL2 = "LoadingPanel2";
    public const string LoadingTemp = "LoadingTemp";
    public const string MAINPANEL = "MainPanel";
    public const string BATTLEPANEL = "BattlePanel";
    public const string LEVELUPPANEL = "LevelUpPanel";
    public const string LOGINPANEL = "LoginPanel";
    public const string TALENTPANEL = "TalentPanel";
    public const string PLOTPANEL = "PlotPanel";
    public const string PAUSEPANEL = "PausePanel";
    public const string RESULTPANEL = "ResultPanel";
    public const string INTERlUDEPANEL = "InterludePanel";
    public const string ENDPANEL = "EndPanel";
    public const string BAGPANEL = "BagPanel";
    public const string BAGTIPSPANEL = "BagTIpsPanel";
    public const string GMPANEL = "GMPanel";
    public const string TALKTIPSPANEL = "TalkTipsPanel";
    public const string PLAYERINFORPANEL = "PlayerInforPanel";
    public const string EQUIPPANEL = "EquipPanel";
    public const string COMMONTIPSPANEL = "CommonTipsPanel";
    public const string VITALITYPANEL = "VitalityPanel";
    public const string SHOPBUFFPANEL = "ShopBuffPanel";
    public const string BATTLEARMSTIPSPANEL = "BattleArmsTipsPanel";
    public const string GuidPanel = "GuidPanel";
    /// <summary>
    /// The value ends in "Panel" although the constant's name does not, so use the constant rather
    /// than retyping its name.
    /// </summary>
    public const string BattlePowerTips = "BattlePowerTipsPanel";
    public const string FeedBackPanel = "FeedBackPanel";
    public const string SetUpPanel = "SetUpPanel";
    public const string SkillRandom = "SkillRandom";

    // Timers and markers
    public const string KEYSHOW = "KeyShow";
    public const string KeySinceShow = "KeySinceShow";
    public const string HideArrow = "HideArrow";
    /// <summary>
    /// This is text, not a number, so comparing it with a level number needs a conversion first.
    /// </summary>
    public const string Level_1 = "1";

    // Scenes
    public const string EMPTYSCENE = "Empty";
    public const string BootScene = "Boot";
    public const string MainScene = "Main";
    public const string BattleScene = "Battle";

    // Resource paths
    public const string SPRITEPATH = "GameRes/Texture/";
    public const string PrefabPathRoot2 = "GameRes/Prefabs/";
    public const string PrefabPathRoot3 = "GameRes/";
    public const string UIItemRoot = "GameRes/Prefabs/UI/Item/";
    public const string EffectPath = "GameRes/Prefabs/Effect/";
    /// <summary>
    /// A bare name without a folder: EffectPath + CollectEffectName gives
    /// "GameRes/Prefabs/Effect/CrellBornEffect".
    /// </summary>
    public const string CollectEffectName = "CrellBornEffect";

    // Store keys. Despite their names, "true" means that the sound plays.
    public const string SoundEffectMute = "SoundEffectMute";
    /// <summary>
    /// Renaming the value would leave a choice stored under the old key unread.
    /// </summary>
    public const string MusicMute = "MusicMute";
}
