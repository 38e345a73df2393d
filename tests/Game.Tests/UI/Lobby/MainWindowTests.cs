/*
 * Drives the lobby's main window: its tabs, the army training page, the paging between pages and
 * the start of a run. Tests tap widgets or broadcast events, then compare the screen with the data
 * held by the manager singletons. The last test tours the pages in every language on its list and
 * looks for faults in the texts after each step.
 */
using Tarnveil.Tools;

namespace Tarnveil.Tests;

public sealed class MainWindowTests
{
    /// <summary>
    /// Looked up at each use, so after a restart it gives the newly loaded data.
    /// </summary>
    static ArmData FirstKind => DataManager.Instance.GetArmsInfo().Values.First();

    [Fact]
    public void The_bag_is_open_only_while_its_tab_is()
    {
        using var game = TestGame.InLobby();
        game.Tap("BagTab");
        game.Tap("ClosedTab");
        Assert.Equal(Texts.Get(MainWindow.NotOpenText), UIManager.Instance.CurrentTip);
        Assert.True(game.IsOpen(ConStr.BAGPANEL));

        game.Tap("HeroTab");
        Assert.False(game.IsOpen(ConStr.BAGPANEL));
        Assert.True(game.Shows("AddLevel"));
    }

    [Fact]
    public void Other_screens_can_turn_to_the_equipment_and_start_a_run_free_of_stamina()
    {
        using var game = TestGame.InLobby(store => store.SetFloat(VitalityManager.m_SaveValueKey, 0));
        EventCenter.Broadcast(EventDefine.OpenEquipPnale);
        game.Until("BodyToggle");

        // Stands for talents left from an earlier run. They must be gone as soon as the event
        // returns, before the battle has loaded.
        game.Player.talentsID = [1001];
        EventCenter.Broadcast(EventDefine.Start);
        Assert.Empty(game.Player.talentsID);
        game.Until(ConStr.BATTLEPANEL);
    }

    [Fact]
    public void Training_takes_exactly_its_price_and_survives_a_restart()
    {
        using var game = TestGame.InLobby();
        // Gold for one training and two taps: the first raises level 1 to 2 and leaves 0, the
        // second must do nothing.
        game.Player.gold = FirstKind.data.UpgradeCost;
        game.Tap("ArmyTab");
        game.Tap("LevelUp");
        game.Tap("LevelUp");
        Assert.Equal("0", game.Read("Gold/Num"));
        Assert.Equal("2", game.Find("ArmCultivateItem/Level/Num").Require<Text>().Value);
        Assert.NotEqual(Color.White, game.Find("Expend").Require<Text>().Color);

        game.Restart(crash: true);
        Assert.Equal((2, 0), (FirstKind.GetLevel(), game.Player.gold));

        game.TapThrough("ArmyTab");
        // The gold arrives while the page is open, so the price has to turn white again without a
        // visit to another tab.
        GMManager.Instance.AddGold(FirstKind.data.UpgradeCost);
        Assert.Equal(Color.White, game.Find("Expend").Require<Text>().Color);
    }

    [Fact]
    public void A_page_view_reports_only_real_changes_of_page()
    {
        using var game = TestGame.InLobby();
        var pages = game.Find("OptionsPanels").Require<PageView>();
        List<int> reported = [];
        pages.OnPageChanged = reported.Add;

        // Of these five requests just the first 1 is reported: 2 and 4 bring no report, the second
        // 1 asks for the page already shown, and -1 is no page.
        Array.ForEach([2, 4, 1, 1, -1], pages.pageTo);

        Assert.Equal([1], reported);
        Assert.True(game.Shows("ArmsView"));
    }

    [Fact]
    public void Training_at_the_last_level_takes_no_gold()
    {
        using var game = TestGame.InLobby();
        DataManager.Instance.SetSoilderLevel(ArmData.MaxLevel);
        // Sets the price and the gold both to 500, so the player could pay and only the level
        // limit can stop the training.
        var gold = game.Player.gold = FirstKind.data.UpgradeCost = 500;
        game.Tap("ArmyTab");
        game.Tap("LevelUp");
        Assert.Equal(gold, game.Player.gold);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Thai")]
    [InlineData("Vietnamese")]
    [InlineData("SimpleChinese")]
    [InlineData("TraditionalChinese")]
    public void Every_page_fits_and_works_after_a_change_of_language(string language)
    {
        using var game = TestGame.InLobby();
        game.ChangeLanguage(language);
        Assert.Contains(Texts.Get(TabMgr_Level_StageConfig.Instance[1].stageNameLan), game.VisibleTexts);

        // The order matters: a step may need the page or window that an earlier one opened, as
        // btnClose does after btnAllLevel.
        string[] tour =
        [
            "EnemyMes_tog", "Right_btn", "btnAllLevel", "btnClose", "StageMes_tog", "ArmyTab", "LevelUp",
            "HeroTab", "NotesTab", "EvolutionTab", "EvolveItem", "EvolveItem",
        ];
        foreach (var step in tour)
        {
            game.Tap(step);
            Assert.Empty(Sight.Faults(Sight.Texts()));
        }
        Assert.False(game.Find("Evolve_btn").Require<Button>().Interactable);
        // The tour's single tap on LevelUp has raised the first kind from 1 to 2, which shows that
        // the buttons still work in the new language.
        Assert.Equal(2, FirstKind.GetLevel());
        Assert.Equal(3, Sight.FindAll("ArmCultivateItem").Count);
    }
}
