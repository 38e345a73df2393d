/*
 * Gives MainWindow typed access to the objects of the lobby screen, some by name and some by path.
 * Tabs and pages are paired by position: the window passes a tab's index to the page view, so the
 * children of both tab rows must keep the order of their enums. The Show methods only switch a
 * toggle on; the page turns in the listener that MainWindow.BindTabs adds, which therefore has to
 * run first.
 */
namespace Tarnveil;

public sealed class MainPanel : Panel
{
    const string Pages = "OptionsPanels/Viewport/Content/";
    const string HeroPage = Pages + "OptionHeroCultivatePanel";

    public Button Start_btn => Named<Button>("StartGame");
    public Button Start_btn2 => Named<Button>("StartGame2");
    public Button Start_btn3 => Named<Button>("StartGame3");
    public Text Gold => At<Text>("TopMessage/Gold/Add/Num");
    public Text Diamond => At<Text>("TopMessage/Diamond/Add/Num");
    public Text Vitality => At<Text>("TopMessage/Power/Add/Num");
    public Button AddVitality => At<Button>("TopMessage/Power/Add");

    /// <summary>
    /// LobbyTab has four values, so this row needs five children: four tabs, then the button that
    /// ClosedOption returns.
    /// </summary>
    public SceneObject OptionsBg => At<SceneObject>("Options/OptionsBg");

    /// <summary>The main tabs, in the order of <see cref="LobbyTab"/>.</summary>
    public List<Toggle> Options => field ??= [.. OptionsBg.Children.SkipLast(1).Select(tab => tab.Require<Toggle>())];

    /// <summary>The last of the row: it looks like a tab but has no page.</summary>
    public Button ClosedOption => OptionsBg.Children[^1].Require<Button>();

    public PageView OptionsPanels => At<PageView>("OptionsPanels");
    public OptionHeroCultivatePanel OptionHeroCultivatePanel => At<OptionHeroCultivatePanel>(HeroPage);
    public OptionArmCultivatePanel OptionArmCultivatePanel => At<OptionArmCultivatePanel>(Pages + "OptionArmCultivatePanel");
    public OptionCombatReadinessPanel OptionCombatReadinessPanel => At<OptionCombatReadinessPanel>(Pages + "OptionCombatReadinessPanel");
    public OptionStorePanel OptionStorePanel => At<OptionStorePanel>(Pages + "OptionStorePanel");

    public PageView HeroSecondaryPanels => At<PageView>(HeroPage + "/HeroSecondaryPanels");

    /// <summary>The hero page's tabs, in the order of <see cref="HeroTab"/>, and a hidden spare.</summary>
    public List<Toggle> HeroSecondaryOptions =>
        field ??= [.. At<SceneObject>(HeroPage + "/HeroSecondaryOptions").Children.Select(tab => tab.Require<Toggle>())];

    public OptionHeroEvolvePanel OptionHeroEvolvePanel =>
        At<OptionHeroEvolvePanel>(HeroPage + "/HeroSecondaryPanels/Viewport/Content/HeroEvolve");

    public OptionEquipPanel OptionEquipPanel => Named<OptionEquipPanel>("HeroEquip");

    public void Show(LobbyTab tab) => Options[(int)tab].IsOn = true;

    /// <summary>
    /// Information is 0 and Equipment is 4; the hidden spare at the end of the row has no value
    /// here.
    /// </summary>
    public void Show(HeroTab tab) => HeroSecondaryOptions[(int)tab].IsOn = true;
}
