/*
 * Runs the lobby screen by turning broadcast events, button clicks and tab toggles into page turns
 * and refreshed views. Awake subscribes to a first set of events; OnShow then resets the whole
 * screen through Init and adds the rest in InitEvent. A page is chosen by switching its toggle on,
 * and the toggle's listener turns the page, so other code calls View.Show and not pageTo. An
 * evolution show changes the player's record when it ends, so Init, OnDisable and OnClose finish a
 * running one first.
 */
namespace Tarnveil;

/// <summary>The lobby's screen: the top bar, the tabs and the pages behind them.</summary>
public sealed partial class MainWindow : Window<MainPanel>
{
    /// <summary>The tip of everything that has a button but nothing behind it.</summary>
    public const int NotOpenText = 17181;

    const int ChaptersText = 17017;

    /// <summary>
    /// Text ids matched by position to the children of OptionsBg; the fifth has no LobbyTab and
    /// captions the closed option.
    /// </summary>
    static readonly int[] mainOptionTypeId = [17015, 17016, ChaptersText, 17018, 17019];
    /// <summary>
    /// One text id for each HeroTab, in the same order: Equipment, index 4, takes the last.
    /// </summary>
    static readonly int[] secondaryOptionTypeId = [17022, 17023, 17024, 17025, 17026];
    static readonly Color TabOffColor = new(0.7294118f, 0.6980392f, 0.7607844f, 1f);

    static DataManager Data => DataManager.Instance;

    /// <summary>Never kept in a field: each new level replaces the record.</summary>
    static PlayerData Player => Data.GetPlayerInfo();

    /// <summary>The view of this window.</summary>
    public MainPanel m_MainPanel => View;

    PageView pageView => View.OptionsPanels;
    PageView secondaryPageView => View.HeroSecondaryPanels;

    public override void Awake(object? param1, object? param2, object? param3)
    {
        this.Listen(EventDefine.Start, StartGame);
        this.Listen(EventDefine.MainPanelInit, Init);
        this.Listen<int>(EventDefine.SetOptionsToggle, SetOptionsToggle);
        this.Listen(EventDefine.TheHeroCultivateRefresh, TheHeroCultivateRefresh);
        this.Listen(EventDefine.TheMainRefresh, TheMainRefresh);
        this.Listen<int>(EventDefine.LevelUp, LevelUp);
        this.Listen(EventDefine.RefreshHeroProp, RefreshHeroProp);
        this.Listen(EventDefine.RefreshArmCultivateItem, RefreshArmCultivateItem);

        AddButtonClickListener(View.Start_btn, StartGame);
        AddButtonClickListener(View.Start_btn2, StartGame);
        AddButtonClickListener(View.Start_btn3, StartGame);
        AddButtonClickListener(HeroPage.addLevel, EvoloveOnBtnClickEvent);
        AddButtonClickListener(View.AddVitality, OpenVitalityPanel);
    }

    public override void OnShow(object? param1, object? param2, object? param3)
    {
        Init();
        InitEvent();
        View.OptionEquipPanel.RefreshBodyItem();
        Sounds.Play(SoundId.LobbyMusic);
    }

    public override void OnUpdate() => SpinEvolvingHero();

    // Taking the screen away ends its routines, so the evolution cannot be left to finish by itself.
    public override void OnDisable() => FinishEvolution();

    public override void OnClose()
    {
        // This may run as well as OnDisable. FinishEvolution returns at once when no show is
        // running, so one show raises the evolve level only once.
        FinishEvolution();
        RemoveEvent();
    }

    /// <summary>
    /// Each tab must hold a Text of the given name, since callers use the result unchecked. Main
    /// tabs go by the default name, hero tabs pass their own.
    /// </summary>
    static Text LabelOf(SceneObject tab, string name = "OptionType_lan") => CommonTool.FindBehaviour<Text>(tab, name)!;

    static void OpenVitalityPanel()
    {
        Sounds.Play(SoundId.AddStamina);
        UIManager.Instance.PopUpWnd(ConStr.VITALITYPANEL);
    }

    /// <summary>Enters the stage that the cursor is on, free of stamina. Players start from a chapter's card instead.</summary>
    void StartGame()
    {
        Game.Procedure.ChangProcedure(GameProcedureType.E_GAME_PROCEDURE_BATTLE);
        // PlayerInforWindow lists these ids as the run's talents, so those of an earlier run would
        // otherwise show up in the new one.
        Player.talentsID = [];
    }

    void Init()
    {
        // Has to come before RefreshEvolveCondition: ending a show sets canEvolve to false, and
        // that method raises it again if the hero has already reached the next form's level.
        FinishEvolution();
        // The listeners must be in place before the two Show calls below, because it is they that
        // turn the pages.
        BindTabs();
        View.Show(LobbyTab.Chapters);
        View.Show(HeroTab.Information);
        RefreshEvolveCondition();
        TheMainRefresh();
        TheHeroCultivateRefresh();
        TheArmsCultivateRefresh();
    }

    void InitEvent()
    {
        this.Listen<int>(EventDefine.ShowEvolveMessage, ShowEvolveMessage);
        this.Listen<bool>(EventDefine.MainPanelShowPlayer, ShowPlayer);
        this.Listen(EventDefine.OpenEquipPnale, OpenEqupmentPanel);
        View.OptionEquipPanel.InitEvent();
    }

    // The window's own subscriptions end with it; the equipment page's are its own.
    void RemoveEvent() => View.OptionEquipPanel.RemoveEvent();

    void BindTabs()
    {
        foreach (var (tab, text) in View.OptionsBg.Children.Zip(mainOptionTypeId))
            LabelOf(tab).Value = Texts.Get(text);
        // Each pass has its own index, so every listener keeps the number of its own tab.
        foreach (var (index, tab) in View.Options.Index())
            AddToggleClickListener(tab, isOn => OnMainTab(index, isOn));
        AddButtonClickListener(View.ClosedOption, () => UIManager.Instance.ShowTips(Texts.Get(NotOpenText)));

        // The spare toggle is left out because it has no caption: its index, 5, would run past the
        // end of secondaryOptionTypeId.
        foreach (var (index, tab) in View.HeroSecondaryOptions.SkipLast(1).Index())
        {
            LabelOf(tab.Owner, "Label_lan").Value = Texts.Get(secondaryOptionTypeId[index]);
            AddToggleClickListener(tab, isOn => OnHeroTab(index, isOn));
        }
    }

    /// <summary>
    /// Called for a tab going off as well as for one coming on. Going off only dims the caption and
    /// plays the sound; the page turns in the call with isOn true.
    /// </summary>
    void OnMainTab(int index, bool isOn)
    {
        LabelOf(View.Options[index].Owner).Color = isOn ? Color.White : TabOffColor;
        if (!isOn)
        {
            Sounds.Play(SoundId.LobbyTab);
            return;
        }
        pageView.pageTo(index);
        // This window hears the event too: SetOptionsToggle switches the same tab on again, then
        // opens or closes the bag. The two do not call each other endlessly only as long as a
        // toggle that is already on reports no change.
        EventCenter.Broadcast(EventDefine.SetOptionsToggle, index);
        EvolvePage.HideDetails();
    }

    void OnHeroTab(int index, bool isOn)
    {
        if (!isOn)
        {
            Sounds.Play(SoundId.LobbyPage);
            return;
        }
        secondaryPageView.pageTo(index);
        EvolvePage.HideDetails();
        // The hero's model belongs to the Information page alone, so its stand is switched off for
        // indices 1 to 4.
        HeroPage.heroShowPoint.SetActive((HeroTab)index == HeroTab.Information);
    }

    /// <summary>
    /// The index follows LobbyTab: 3 opens the bag window over the lobby, while 0 to 2 close it.
    /// </summary>
    void SetOptionsToggle(int index)
    {
        View.Show((LobbyTab)index);
        if ((LobbyTab)index == LobbyTab.Bag)
            UIManager.Instance.PopUpWnd(ConStr.BAGPANEL, true, BagWindowType.BagPanel);
        else
            UIManager.Instance.CloseWnd(ConStr.BAGPANEL);
    }

    /// <summary>
    /// Two levels have to turn: the main row to the hero's page, then the row inside it to
    /// Equipment.
    /// </summary>
    void OpenEqupmentPanel()
    {
        View.Show(LobbyTab.Hero);
        View.Show(HeroTab.Equipment);
    }

    void TheMainRefresh()
    {
        View.Gold.Value = Data.UnitConversion(Player.gold);
        View.Diamond.Value = Data.UnitConversion(Player.diamond);
        // Only the amount in hand goes through UnitConversion; the limit is written as it stands.
        View.Vitality.Value = $"{Data.UnitConversion((int)VitalityManager.Instance.Value)}/{VitalityManager.UpperRecoveryLimit}";
        View.OptionCombatReadinessPanel.optionCombatReadiness_lan.Value = Texts.Get(ChaptersText);
        // Gold is also spent on other pages, and the army's prices say whether there is enough.
        RefreshArmCultivateItem();
    }
}
