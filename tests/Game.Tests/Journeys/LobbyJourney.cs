/*
 * Walks through the lobby's tabs by tapping and dragging, then restarts the game twice and checks
 * that everything done is still there. The steps build on one another: the run uses up stamina so
 * that a second is refused, and wearing the vest comes before the bag is counted. The first
 * restart skips an hour, which may add stamina and nothing else. The second follows at once and
 * must add none.
 */
using static Tarnveil.Tests.Belongings;

namespace Tarnveil.Tests;

/// <summary>An evening in the lobby, by the pointer alone, and what is left of it an hour later.</summary>
public sealed class LobbyJourney : IDisposable
{
    const int Meal = 30001;
    const int Reedblade = 1002;
    const int Earthshaker = 1006;
    const int LastStack = 77;
    const int PointsInAnHour = 12;

    readonly TestGame game = TestGame.InLobby(store => store.SetFloat(VitalityManager.m_SaveValueKey, 15));

    /// <summary>Starts from the save of a player with loot to spend and stamina for one run.</summary>
    public LobbyJourney()
    {
        // The loot is granted first and the restart comes last, so the lobby under test loads it
        // from the save. Driftwood makes 70 stacks of 99 and one of 77, a number that later marks
        // the end of the bag.
        game.Own(Meal, 50);
        game.Own(ReedVest);
        game.Own(Driftwood, (99 * 70) + LastStack);
        DataManager.Instance.AddGold(500);
        game.Restart();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void All_that_is_done_in_the_lobby_outlasts_a_restart_and_the_time_away_pays_once()
    {
        StartARunAndGiveUp();
        BeRefusedASecondRun();
        FeedAndEvolve();
        TrainTheArmy();
        WearAndStrengthen();
        OpenAndSlotASkill();
        ScrollThroughTheBag();
        game.ChangeLanguage("Vietnamese");
        Assert.Equal(Language.Vietnamese, LanguageManager.Instance.currentLanguage);
        Assert.Contains(Texts.Get(TabMgr_Level_StageConfig.Instance[1].stageNameLan), game.VisibleTexts);

        // Taken after the last change and before the hour away, so any gold, meals, experience or
        // skill points paid for the absence would show up as a difference.
        var before = (game.Read("Gold/Num"), DataManager.Instance.IsHaveProp(Meal), game.Player.currentExp, SkillTreeSystem.Instance.Point);
        game.Restart(away: TimeSpan.FromHours(1));
        // 5 stamina left plus 12 for the hour gives 17. The same 17 after the next restart shows
        // that the hour is not paid again.
        Assert.Equal($"{5 + PointsInAnHour}/100", game.Read("Power/Num"));
        game.Restart(crash: true);
        Assert.Equal($"{5 + PointsInAnHour}/100", game.Read("Power/Num"));
        Assert.Equal(
            before, (game.Read("Gold/Num"), DataManager.Instance.IsHaveProp(Meal), game.Player.currentExp, SkillTreeSystem.Instance.Point));
        SeeThatAllIsKept();
    }

    void StartARunAndGiveUp()
    {
        game.Until("btnStart");
        game.TapThrough("btnStart");
        game.Until(ConStr.BATTLEPANEL);
        game.Wait(1);
        game.PlayUntilTappable("SetBtn");
        game.TapThrough("SetBtn", "return_btn");
        game.AwaitLobby();
        // The run took 10 of the 15 stamina, and giving up does not return it.
        Assert.Equal("5/100", game.Read("Power/Num"));
    }

    void BeRefusedASecondRun()
    {
        game.Until("btnStart");
        game.TapThrough("btnStart");
        // The same button now opens a window that shows the 5 in hand, too little for another run.
        Assert.Equal("5", game.Read("HaveVitalityNum"));
        game.TapThrough("Close_btn");
    }

    void FeedAndEvolve()
    {
        game.TapThrough("HeroTab");
        // Feeding repeats until the experience bar shows its maximum, which falls at level 10. The
        // 50 meals granted at the start must suffice for that.
        while (!game.Shows("HeroExp/Max"))
        {
            game.TapThrough("PropView/PropUIItem");
        }

        Assert.Equal("10", game.Read("LevelNum"));
        game.TapThrough("AddLevel", "EvolveListItem[1]/EvolveItem", "Evolve_btn");
        game.Until(() => game.Read("Name_lan") == "Reedblade", "the new form");
    }

    void TrainTheArmy()
    {
        // The expected gold is worked out before the tap, from the cost of the first arm listed,
        // since the upgrade changes the purse.
        int left = game.Player.gold - DataManager.Instance.GetArmsInfo().Values.First().data.UpgradeCost;
        game.TapThrough("ArmyTab", "LevelUp");
        Assert.Equal(left, game.Player.gold);
    }

    void WearAndStrengthen() =>
        game.TapThrough("HeroTab", "EquipmentTab", "BodyToggle", "EquipItem", "EquipBtn", "IntensifyBtn", "EquipPanel/CloseBtn");

    /// <summary>
    /// The outcome is checked after the restarts, in SeeThatAllIsKept, through the slot's tip and
    /// the skill's status.
    /// </summary>
    void OpenAndSlotASkill()
    {
        game.TapThrough("SkillsTab");
        game.SelectSkill(Earthshaker);
        game.TapThrough("UnLockOrWell", "UnLockOrWell", "HeroSkillSlots/Slot");
    }

    void ScrollThroughTheBag()
    {
        game.TapThrough("BagTab");
        // The bag counts stacks, 71 of them Driftwood, and may hold more than its limit of 60.
        Assert.Equal("72/60", game.Read("BagNum"));
        // The stack of 77 must be out of view at first, or finding it after the drags would prove
        // nothing about scrolling.
        Assert.DoesNotContain($"{LastStack}", game.VisibleTexts);
        for (int i = 0; i < 3; i++)
        {
            game.Drag(new Vector2(360, 300), new Vector2(360, 980), 0.1f);
        }

        // Gives the list time to settle after the quick drags.
        game.Wait(2);
        Assert.Contains($"{LastStack}", game.VisibleTexts);
    }

    void SeeThatAllIsKept()
    {
        game.TapThrough("ArmyTab");
        Assert.Equal("2", game.Reads("ArmCultivateItem/Level/Num"));
        game.TapThrough("HeroTab");
        Assert.Equal(("10", Reedblade), (game.Read("LevelNum"), game.Player.modeId));
        // The tip is read while the slot is held down, so the release has to come after the check.
        game.Press(game.Find("HeroSkillSlots/Slot"));
        Assert.Equal("Earthshaker", game.Read("SkillTips/SkillName"));
        game.Release();
        game.TapThrough("EquipmentTab");
        Assert.Equal(("Reed Vest", "2"), (game.Reads("BodySlot/EquipName"), game.Reads("BodySlot/EquipLevel")));
        Assert.Equal(SkillTreeItemStatus.Opened, SkillTreeSystem.Instance.GetSkillItemInfo(Earthshaker)!.Status);
    }
}
