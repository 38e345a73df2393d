/*
 * Fills the UIManager's table from name to window class, which PopUpWnd reads when the named
 * window is not already open. Registering stores only the type: the window object is made, and its
 * prefab loaded from the panel folder plus the name, on opening. This therefore has to run before
 * the first PopUpWnd, which logs an error and returns null for a name it does not find.
 */
namespace Tarnveil;

/// <summary>Every window of the game, under the name that opens it and names its screen template.</summary>
public static class WindowRegistry
{
    /// <summary>
    /// Register assigns by key, so running this again leaves the same table. Names must differ: if
    /// two constants held the same string, the later class would silently replace the earlier.
    /// </summary>
    public static void RegisterAll(UIManager windows)
    {
        windows.Register<LoadingTempWindow>(ConStr.LoadingTemp);
        windows.Register<LoadingWindow>(ConStr.LOADINGPANEL);
        windows.Register<LoadingWindow2>(ConStr.LOADINGPANEL2);
        windows.Register<MainWindow>(ConStr.MAINPANEL);
        windows.Register<BattleWindow>(ConStr.BATTLEPANEL);
        windows.Register<LevelUpWindow>(ConStr.LEVELUPPANEL);
        windows.Register<LoginWindow>(ConStr.LOGINPANEL);
        windows.Register<TalentWindow>(ConStr.TALENTPANEL);
        windows.Register<PlotWindow>(ConStr.PLOTPANEL);
        windows.Register<PauseWindow>(ConStr.PAUSEPANEL);
        windows.Register<ResultWindow>(ConStr.RESULTPANEL);
        windows.Register<InterludeWindow>(ConStr.INTERlUDEPANEL);
        windows.Register<EndWindow>(ConStr.ENDPANEL);
        windows.Register<BagWindow>(ConStr.BAGPANEL);
        windows.Register<BagTipsWindow>(ConStr.BAGTIPSPANEL);
        windows.Register<GMWindow>(ConStr.GMPANEL);
        windows.Register<TalkTipsWindow>(ConStr.TALKTIPSPANEL);
        windows.Register<PlayerInforWindow>(ConStr.PLAYERINFORPANEL);
        windows.Register<CommonTipsWindow>(ConStr.COMMONTIPSPANEL);
        windows.Register<VitalityWindow>(ConStr.VITALITYPANEL);
        windows.Register<ShopBuffWindow>(ConStr.SHOPBUFFPANEL);
        windows.Register<BattleArmsTipsWindow>(ConStr.BATTLEARMSTIPSPANEL);
        windows.Register<SkillRandomWindow>(ConStr.SkillRandom);
        windows.Register<GuidWindow>(ConStr.GuidPanel);
        windows.Register<BattlePowerTipsWindow>(ConStr.BattlePowerTips);
        windows.Register<SetUpWindow>(ConStr.SetUpPanel);
        windows.Register<FeedBackWindow>(ConStr.FeedBackPanel);
        windows.Register<EquipWindow>(ConStr.EQUIPPANEL);
    }
}
