/*
 * Checks the battle window as a player sees it: counters, banners, loot, the boss bar, the map,
 * and how all of it is cleared between runs. Tests lay out levels, drive the game by events, taps
 * and waits, and read labels and visibility back. Banners are queued and animated, so the waits
 * are part of what is checked: each picks a moment inside or after an animation, and a change of
 * timing can move it. The static helpers at the end cause the usual events.
 */
using Tarnveil.BattleFramework;
using Tarnveil.Tools;
using static Tarnveil.Tests.Proving;

namespace Tarnveil.Tests;

public class BattleWindowTests
{
    /// <summary>
    /// The id of a reward that the loot line names Dewberry.
    /// </summary>
    const int Food = 20001;

    static readonly string BossLevel = Monsters(30, "Escorted");

    [Fact]
    public void The_gold_counter_counts_on_from_a_shortened_amount_and_ignores_the_shop()
    {
        using var game = Run("");
        // 12,345 is shown as 12.34K, so the label loses the last digits of the amount.
        Earn(12_345);
        game.Wait(0.5f);
        Assert.Equal("12.34K", game.Label("GoldNum"));

        Earn(55);
        game.Frames(2);
        // Two frames into the climb to 12,400 the label must be near 12,340. A counter that began
        // again from zero would be far below that.
        Assert.InRange(NumberCounter.AmountOf(game.Label("GoldNum")), 12_340, 12_390);

        // The event alone is sent and the gold itself stays at 12,400. A counter that followed the
        // negative amount would end at 12.37K.
        EventCenter.Broadcast(EventDefine.AddCurrentGold, -30);
        game.Wait(0.5f);
        Assert.Equal("12.40K", game.Label("GoldNum"));
    }

    [Fact]
    public void The_key_flies_to_its_counter_and_the_door_takes_it_to_the_next_floor()
    {
        using var game = Run(Monsters(30, drop: KeyDrop) + PointAt(60, "Door"), "");
        Assert.Equal(("Floor 1/2", "No key"), (game.Label("StageNum_txt"), game.Label("KeyNum")));

        game.Engage(30);
        game.KillEnemies();
        // The key is dropped where the band stood and is picked up by standing there.
        game.StandAt(30);
        game.Until("KeyShow");
        Assert.Equal("Key found!", game.Label("KeyNum"));
        game.Wait(2f);
        Assert.False(game.Shows("KeyShow"));

        // One unit short of the door at 60 is near enough to use it. The key is spent, so the next
        // floor starts without one.
        game.StandAt(59);
        game.Until(() => game.Shows("StageNum_txt") && game.Label("StageNum_txt") == "Floor 2/2", "the next floor");
        Assert.Equal("No key", game.Label("KeyNum"));
    }

    [Fact]
    public void Loot_picked_up_together_pops_in_turn_and_each_pop_is_fully_seen()
    {
        using var game = Run("");
        var label = game.Find("BootyNum").Require<Text>();
        // All three arrive in the same frame and have to wait their turn.
        foreach (var amount in (int[])[1, 2, 1500])
        {
            PickUp(amount);
        }

        game.Until(() => label.Value == "+1", "the first pop", seconds: 1.6f);
        game.Wait(1.42f);
        // The first pop is caught in the middle of its fade, neither gone nor fully seen.
        Assert.InRange(label.Color.A, 0.001f, 0.9f);

        // One slow frame, in which this pop's fade ends and the next pop is due.
        Runtime.Step(0.1f);
        // The end of the old fade must not touch the new pop, which starts at full strength.
        Assert.Equal(("+2", 1f), (label.Value, label.Color.A));

        game.Wait(1.6f);
        Assert.Equal(("+1.50K", 1f), (label.Value, label.Color.A));
        game.Wait(1.6f);
        Assert.Equal(0f, label.Color.A);
    }

    [Fact]
    public void A_kind_has_a_counter_while_it_has_units_and_the_counter_ends_on_the_true_number()
    {
        using var game = Run(PointAt(20, "Soldiers", "id: 20, team: Knife3"));
        // With no units yet, a general icon stands in for the counters of the kinds. It goes when
        // the first counter appears.
        Assert.True(game.Shows("CrellArmIconsItem"));
        Assert.False(game.Shows("ArmsNum/Knife"));

        game.WalkNorthUntil(() => game.Army.Count == 3, "the recruits");
        game.Wait(0.3f);
        Assert.Equal("3", game.Label("ArmsNum/Knife/Num"));
        Assert.False(game.Shows("CrellArmIconsItem") || game.Shows("ArmsNum/Shield") || game.Shows("ArmNumUI"));

        // The label still reads 3, on its way to 4, when the newcomer is lost again.
        var newcomer = game.Recruit(CrellType.Knife);
        game.Frames(2);
        PlayerManager.Instance.RemoveCrell(newcomer);
        game.Wait(0.3f);
        Assert.Equal("3", game.Label("ArmsNum/Knife/Num"));

        // The counter is gone at once, without waiting for a frame.
        PlayerManager.Instance.ReduceCrell(3);
        Assert.False(game.Shows("ArmsNum/Knife"));
    }

    [Fact]
    public void Talents_are_named_one_after_another_and_their_effects_slide_in_in_turn()
    {
        using var game = Run("");
        Announce(game, 1002, 1005);
        // One more request than there are talents must neither restart the banner nor skip a name.
        EventCenter.Broadcast(EventDefine.ShowTalent);
        game.Wait(1f);
        Assert.Equal(("Shield Muster", "Shield Muster"), (game.Label("TalentShowName"), game.Label("TalentEffectName")));
        Assert.Equal(new Vector3(5f, -400f, 0f), game.Find("TalentEffect").LocalPosition);

        game.Wait(1f);
        // The banner moves on sooner than the card: at two seconds it names the second talent
        // while the card still shows the first.
        Assert.Equal(("War Cry", "Shield Muster"), (game.Label("TalentShowName"), game.Label("TalentEffectName")));

        game.Wait(1.5f);
        Assert.False(game.Shows("TalentShow"));
        Assert.Equal("War Cry", game.Label("TalentEffectName"));

        game.Wait(2f);
        Assert.False(game.Shows("TalentEffect"));
        Assert.Equal((0, 0), (TalentManager.Instance.currentShowQueue.Count, TalentManager.Instance.crellTalentQueue.Count));
    }

    [Fact]
    public void A_talents_card_lets_a_unit_beneath_it_show_through_and_comes_back_when_it_has_gone()
    {
        using var game = Run("");
        var unit = game.Recruit(CrellType.Shield);
        unit.ChangeBehavior(BehaviorType.Idle);
        Announce(game, 1005);
        game.Wait(0.6f);
        var card = game.Find("TalentEffect");
        // A card without a canvas group counts as fully opaque.
        float Alpha() => card.Get<CanvasGroup>()?.Alpha ?? 1;
        Assert.Equal(1, Alpha());

        // Stood on the ground where the middle of the card is seen.
        var sight = Camera.Main!.ScreenPointToRay(card.Rect.ScreenArea().Center);
        float ground = game.Hero.getPosition().Y;
        // Follows the line of sight down to the hero's ground height. From a height of 20 to
        // ground at 0 with a downward slope of -0.8, the factor is -20 / -0.8 = 25. The line must
        // not be level, or this would divide by zero.
        unit.setPosition2(sight.Origin + sight.Direction * ((ground - sight.Origin.Y) / sight.Direction.Y));
        game.Wait(0.3f);
        Assert.Equal(SeeThroughTop.SeeThrough, Alpha());

        unit.setPosition2(game.Hero.getPosition());
        game.Wait(0.3f);
        Assert.Equal(1, Alpha());
    }

    [Fact]
    public void Each_buff_is_described_for_its_full_time_and_then_flies_to_the_player_button()
    {
        using var game = Run("");
        EventCenter.Broadcast(EventDefine.GetBuff, 107);
        Assert.Equal("Army attack +3", game.Label("BuffDes"));

        game.Wait(1.5f);
        // The second buff comes 1.5 seconds after the first. Its text is read 1.5 seconds later,
        // and 1.7 seconds after that the display is over.
        EventCenter.Broadcast(EventDefine.GetBuff, 102);
        game.Wait(1.5f);
        Assert.Equal("Army max health +15%", game.Label("BuffDes"));

        game.Wait(1.7f);
        Assert.False(game.Shows("BuffShow"));
        Assert.Equal(game.Find("CrellIcon").Position.XY, game.BattleWindow.View.BuffIcon.Owner.Position.XY);
    }

    [Fact]
    public void A_boss_is_announced_and_its_bar_replaces_the_usual_widgets_until_it_falls()
    {
        using var game = Run(BossLevel);
        string[] usual = ["SetBtn", "CrellIcon", "GameMap", "GoldNum", "StageNum_txt", "PassNum_lan"];
        // Nine units short of the band, which is close enough to set off the announcement but not
        // yet the fight.
        game.StandAt(21);
        game.Wait(1.5f);
        Assert.True(game.Shows("LastEnemy") && !game.IsFighting);

        game.Until("BattlePanel/HealthBar");
        Assert.Equal("(Old Gnarl)", game.Label("BossName"));
        Assert.DoesNotContain([.. usual, "LastEnemy"], game.Shows);

        Assert.True(game.Model.ContainBoss(out var boss));
        // The damage is worked out to leave a quarter of full health: with 400 of 400, it takes
        // 300 and leaves 100. The bar must then read 0.25.
        boss.OnDamage(new DamageInfo(null, new SkillDamageData(), boss) { LostBlood = boss.property.curProperty.HP - boss.property.curProperty.HPMax / 4 }, null);
        Assert.Equal(0.25f, game.Find("BattlePanel/HealthBar/Health").Require<Image>().FillAmount, 0.01f);

        game.KillEnemies();
        game.Until("SetBtn");
        Assert.All(usual, name => Assert.True(game.Shows(name)));
        Assert.False(game.Shows("BattlePanel/HealthBar"));
    }

    [Fact]
    public void The_skill_hint_fades_once_and_stays_out_of_sight_on_the_next_floor()
    {
        using var game = Run(Monsters(30) + PointAt(60, "Door"), Monsters(30));
        LearnWhirlwind(game);
        game.Engage(30);
        game.Wait(1f);
        Assert.True(game.Shows("SkillsExpendMsg"));
        game.KillEnemies();
        // Long enough for the hint to fade out by itself.
        game.Wait(5f);
        Assert.False(game.Shows("SkillsExpendMsg"));

        EventCenter.Broadcast(EventDefine.ChangeLevelScene);
        game.Until(() => game.Shows("StageNum_txt") && game.Label("StageNum_txt") == "Floor 2/2", "the next floor");
        Assert.False(SeenWithin(game, seconds: 6));

        // The next fight finds it still switched on, and plays nothing.
        game.Engage(30);
        Assert.False(SeenWithin(game, seconds: 3));
        // Switched on and yet unseen: the hint is hidden by its fade, so its active flag says
        // nothing about what the player sees.
        Assert.True(game.BattleWindow.View.ExpendMes.ActiveSelf);
    }

    [Fact]
    public void A_run_given_up_while_the_skill_hint_shows_leaves_it_out_of_the_next_runs_start()
    {
        using var game = Run(Monsters(30));
        LearnWhirlwind(game);
        game.Engage(30);
        game.Wait(1f);
        Assert.True(game.Shows("SkillsExpendMsg"));

        // The run is dropped in the middle of the hint, before its fade has finished.
        game.GiveUpAndRunAgain("");
        Assert.False(SeenWithin(game, seconds: 6));
    }

    [Fact]
    public void Giving_up_during_the_boss_reminder_calls_the_boss_off()
    {
        using var game = Run("");
        var isCalled = false;
        // The callback stands for the boss's entry, which the reminder calls when it is over.
        EventCenter.Broadcast<CallBack>(EventDefine.LastEnemyReminder, () => isCalled = true);
        game.Wait(0.5f);
        game.Tap("SetBtn");
        game.Tap("PausePanel/return_btn");
        game.AwaitLobby();
        // Waits past the time at which the reminder would have ended, so a call still pending
        // would show up.
        game.Wait(2f);
        Assert.False(isCalled);
    }

    [Fact]
    public void The_bag_button_opens_the_player_information()
    {
        using var game = Run("");
        game.Tap("CrellIcon");
        Assert.True(game.IsOpen(ConStr.PLAYERINFORPANEL));
    }

    [Fact]
    public void A_tap_enlarges_the_map_and_another_puts_it_back_in_its_frame()
    {
        using var game = Run("");
        // Kept to prove that the second tap restores the exact place and size, not merely a small
        // map.
        var corner = game.Find("GameMap").Rect.ScreenArea();
        game.Tap("GameMap");
        game.Frames(3);
        Assert.True(game.Find("GameMap").Rect.Width > 2 * corner.Width);
        Assert.False(game.Shows("MinimapBackGround"));

        game.Tap("GameMap");
        game.Frames(3);
        Assert.Equal(corner, game.Find("GameMap").Rect.ScreenArea());
        Assert.True(game.Shows("MinimapBackGround"));
    }

    [Fact]
    public void The_hero_can_be_steered_through_every_banner()
    {
        using var game = Run("");
        Announce(game, 1005);
        EventCenter.Broadcast(EventDefine.GetBuff, 101);
        UIManager.Instance.PopUpWnd(ConStr.BattlePowerTips);
        game.Wait(0.5f);
        foreach (var name in (string[])["TalentEffect", "TalentShow", "BuffIcon", "CurrentText", "KeyNum", "GoldNum"])
        {
            // A stick that appears under the finger means the press went through the widget. It is
            // released before the next one is tried.
            game.Press(game.Find(name).Position.XY + new Vector2(5, 0));
            Assert.True(game.Shows("JoyStick"), name);
            game.Release();
        }
    }

    /// <summary>
    /// The run is left during the announcement, later in the boss's entry, and well into the fight,
    /// since each leaves different things in motion.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.2f)]
    [InlineData(8f)]
    public void The_next_run_finds_the_screen_at_rest_whenever_the_last_one_was_left(float secondsIntoBossScene)
    {
        using var game = Run(BossLevel);
        game.Wait(1f);
        // Taken one second into the run, as is the later look, so the two can be compared piece by
        // piece.
        var fresh = game.BattleScreenLook();

        // From here nearly every part of the window is disturbed: map, counters, loot, talents,
        // buffs, key and boss.
        game.Tap("GameMap");
        game.Recruit(CrellType.Magic);
        game.Hero.skillMgr.AddSkill(1001);
        SkillExpend.Instance.RefreshSkills();
        PickUp(5);
        game.Wait(1f);
        game.StandAt(21);
        Announce(game, 1002, 1005);
        Earn(70);
        EventCenter.Broadcast(EventDefine.GetBuff, 101);
        EventCenter.Broadcast(EventDefine.AddKeyNum);
        game.Wait(secondsIntoBossScene);

        game.GiveUpAndRunAgain(BossLevel);
        game.Wait(1f);
        // Once a fight with a skill has begun, the skill hint stays on, though faded.
        var hint = game.BattleWindow.View.ExpendMes;
        Assert.Equal(secondsIntoBossScene > 5, hint.ActiveSelf);
        // The leftover hint is taken out of the comparison, because its being switched on is
        // expected here.
        hint.SetActive(false);
        Assert.Equal(fresh, game.BattleScreenLook());

        Announce(game, 1005);
        game.Wait(0.6f);
        // A talent left in a queue by the old run would be named here first, in place of the new
        // one.
        Assert.Equal(("War Cry", "War Cry"), (game.Label("TalentShowName"), game.Label("TalentEffectName")));
    }

    [Fact]
    public void The_icon_row_the_buff_ring_and_the_loot_lines_work_when_they_are_fed()
    {
        using var game = Run("");
        game.Player.talentsID.AddRange([1001, 1002]);
        EventCenter.Broadcast(EventDefine.AddTalentItem);
        Assert.Equal(2, game.Find("Talents").ChildCount);

        var ring = game.BattleWindow.Part<BuffRing>();
        ring.InitBuffIconItem();
        // Buff 101 comes twice and takes one icon with a count of 2. The ring has room for three
        // icons, so 104 finds no place.
        Array.ForEach([101, 102, 101, 103, 104], ring.ShowBuffIcon);
        var icons = game.Find("BuffGroup").GetAllInChildren<BuffItem>();
        Assert.Equal([(101, 2), (102, 1), (103, 1)], icons.Select(icon => (icon.buffId, icon.buffNum)));

        var tips = game.BattleWindow.Part<LootTips>();
        tips.CreateTips();
        tips.CreateTips();
        // The second call adds nothing, because the 15 lines of the first are still unused.
        Assert.Equal(15, game.Find("GetBootyTextGroup").ChildCount);
        EventCenter.Broadcast(EventDefine.AddTips, new RewardData(Food, 3, 1));
        tips.TimerCheckTips();
        game.Wait(1.6f);
        Assert.Contains("获得Dewberryx3", game.VisibleTexts);
        // The icons must stay upright although the ring they sit on turns.
        Assert.All(game.Find("BuffGroup").Children, icon => Assert.Equal(1f, icon.Up.Y, 0.001f));

        game.Wait(0.6f);
        Assert.False(game.Shows("BootyTipsItem"));

        // Only a pool that is all on screen is filled again.
        Array.ForEach([.. Enumerable.Range(0, 15)], _ => EventCenter.Broadcast(EventDefine.AddTips, new RewardData(Food, 1, 1)));
        tips.TimerCheckTips();
        tips.CreateTips();
        // With all 15 lines in use, another call adds 15 more.
        Assert.Equal(30, game.Find("GetBootyTextGroup").ChildCount);
    }

    [Fact]
    public void The_progress_text_and_the_pulse_of_one_icon_work_when_they_are_asked_for()
    {
        using var game = Run("");
        var (icons, icon) = (game.BattleWindow.Part<TalentIcons>(), new SceneObject("Icon"));

        EventCenter.Broadcast(EventDefine.StageProgressChange, 2, 7);
        icons.ShowTalentItemAnim(icon);
        // Both calls are made in the same frame: the icon still grows to 2.5 by half a second, and
        // then settles at the scale of 0.7 given here.
        icons.KillTalentItemAnim(icon, 0.7f);
        game.Wait(0.5f);
        Assert.Equal("2/7", game.BattleWindow.View.Progress.Value);
        Assert.Equal(2.5f, icon.LocalScale.X, 0.05f);

        game.Wait(0.5f);
        Assert.Equal(0.7f, icon.LocalScale.X);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("th")]
    [InlineData("vi")]
    [InlineData("zh-CN")]
    [InlineData("zh-TW")]
    public void Every_talent_buff_skill_and_offer_fits_where_the_battle_shows_it(string language)
    {
        // The language is set on the host before the game starts.
        using var game = TestGame.InLobby(setUp: host => host.SystemLanguage = language);
        Lay("");
        game.EnterBattle();
        List<string> faults = [];
        // Faults are gathered over all the texts and judged at the end, so one run lists
        // everything that does not fit.
        void Look() => faults.AddRange(Sight.Faults(Sight.Texts()));

        foreach (var id in TabMgr_TalentConfig.Instance.Dict.Keys)
        {
            Announce(game, id);
            // The look falls while the banner and card are up, and the longer wait clears them
            // before the next talent.
            game.Wait(0.6f);
            Look();
            game.Wait(2.1f);
        }

        EventCenter.Broadcast(EventDefine.AddKeyNum);
        foreach (var id in TabMgr_Stage_BuffConfig.Instance.Dict.Keys)
        {
            EventCenter.Broadcast(EventDefine.GetBuff, id);
            Look();
        }

        game.Hero.skillMgr.AddSkill(1001);
        SkillExpend.Instance.RefreshSkills();
        var button = game.Find("SkillButton");
        // Skills that cost nothing are passed over. One button is set up anew for each of the
        // others, with its description switched on.
        foreach (var skill in TabMgr_Skill_BaseConfig.Instance.Dict.Values.Where(row => row.SkillExpend > 0))
        {
            button.Require<SkillItem>().Init(skill.ID);
            button.Find("desc")!.SetActive(true);
            Look();
        }

        foreach (var (index, offer) in CrellBuffManager.Instance.allCrellBuff.Index())
        {
            // Deals the offers over three kinds in turn; offer 4, for example, goes to kind 1.
            var kind = (CrellType)(index % 3);
            game.Recruit(kind);
            // Replaces the kind's offers with this one, so the popup shows it alone.
            CrellBuffManager.Instance.currentCrellBuffDic[kind] = [offer];
            game.Frames(2);
            game.Tap($"ArmsNum/{kind}");
            game.Frames(2);
            Look();
            game.Tap("Close_btn");
        }

        Assert.Empty(faults.Distinct());
    }

    /// <summary>
    /// The gold is raised before the event is sent, so a listener that reads the total finds the
    /// new one.
    /// </summary>
    static void Earn(int gold)
    {
        DataManager.Instance.currentGold += gold;
        EventCenter.Broadcast(EventDefine.AddCurrentGold, gold);
    }

    static void LearnWhirlwind(TestGame game)
    {
        game.Hero.skillMgr.AddSkill(1001);
        SkillExpend.Instance.RefreshSkills();
    }

    /// <summary>Whether the skill hint can be seen at any moment of the next few seconds.</summary>
    static bool SeenWithin(TestGame game, float seconds)
    {
        // Looks every tenth of a second, first at once, so a hint already on show is caught. One
        // that appeared and vanished between two looks would be missed.
        for (var waited = 0f; waited < seconds; waited += 0.1f)
        {
            if (game.Shows("SkillsExpendMsg"))
            {
                return true;
            }

            game.Wait(0.1f);
        }

        return false;
    }

    static void PickUp(int amount) => EventCenter.Broadcast(EventDefine.DefaultGetReward, new RewardData(Food, amount, amount));

    /// <summary>Queues the talents for both the banner and the sliding card.</summary>
    static void Announce(TestGame game, params int[] talentIds)
    {
        // The hero takes all the talents before any is announced. Each id is queued before its
        // event is sent, so the banner finds it waiting.
        game.Take(talentIds);
        foreach (var id in talentIds)
        {
            TalentManager.Instance.currentShowQueue.Enqueue(id);
            EventCenter.Broadcast(EventDefine.ShowTalent);
            TalentManager.Instance.TalentImport(id);
        }
    }
}
