/*
 * Checks the talent window, which deals cards from a weighted pool, and what talents do once
 * taken. The window tests start through RunWithPick, which writes the pool into the first level's
 * row so that the window is open when the test begins, then press buttons and compare Cards with
 * Taken. The effect tests skip the window and use Take, which applies the TalentTime.Once talents
 * after each id it adds, so the number and order of ids matter.
 */
using Tarnveil.BattleFramework;
using Tarnveil.Tools;
using static Tarnveil.Tests.Proving;

namespace Tarnveil.Tests;

public sealed class TalentTests
{
    const int Gold = 1001;
    const int Roots = 1004;
    const int KnifeDance = 1014;

    static TalentManager Talents => TalentManager.Instance;

    /// <summary>
    /// Reads the cards afresh at each call, so a test that compares deals must keep the earlier
    /// list. The window has to exist, or the lookup fails.
    /// </summary>
    static List<int> Cards =>
        UIManager.Instance.FindWndByName<TalentWindow>(ConStr.TALENTPANEL)!.talentItems.ConvertAll(card => card.talent.id);

    static IEnumerable<int> Taken => Talents.currentGetTalent.Select(talent => talent.id);

    [Fact]
    public void A_pick_offers_one_re_roll_at_each_opening_and_gives_control_back()
    {
        using var game = RunWithPick(floor: 2, 1004, 1005, 1008, 1010, 1011, 1013, 1014, 1015);
        var first = Cards;
        Assert.False(Scene.FindOfType<TouchInputPanel>()!.isCanDragJoy || game.Shows("GetFreeBtn"));

        game.Tap("ReselectBtn");
        // A deal has two cards, so four different ids mean that the re-roll repeated neither of
        // the first two.
        Assert.Equal(4, Cards.Union(first).Count());
        Assert.False(game.Find("ReselectBtn").Require<Button>().Interactable);

        int picked = Cards[1];
        double power = PlayerManager.Instance.CalculateBattlePower();
        game.Wait(0.3f);
        game.Tap("talent_item[1]");
        Assert.Equal([picked], Taken);
        // The expected power is worked out from the value read before the pick, so only the
        // talent's own battlePower may be added.
        Assert.Equal(power + Talents.GetTalent(picked)!.battlePower, PlayerManager.Instance.CalculateBattlePower());
        Assert.True(Scene.FindOfType<TouchInputPanel>()!.isCanDragJoy);

        // A new opening makes the re-roll available again, but the talent already taken must not
        // be dealt.
        UIManager.Instance.PopUpWnd(ConStr.TALENTPANEL);
        Assert.True(game.Find("ReselectBtn").Require<Button>().Interactable);
        Assert.DoesNotContain(picked, Cards);
    }

    [Fact]
    public void Taking_both_takes_each_once_however_often_it_is_pressed()
    {
        // With just two talents in the pool, a re-roll can only deal the same pair again.
        using var game = RunWithPick(floor: 1, Roots, KnifeDance);
        var dealt = Cards;

        game.Tap("ReselectBtn");
        Assert.Equal(dealt, Cards);
        game.Tap("GetFreeBtn");
        // Taps the place on the screen and not the button by name, as a player pressing again
        // would, even if the button no longer responds.
        game.Tap(game.Find("GetFreeBtn").Rect.ScreenArea().Center);
        game.Tap("talent_item");

        Assert.Equal(dealt, Taken);
        Assert.False(game.IsOpen(ConStr.TALENTPANEL));
    }

    [Fact]
    public void Once_both_are_taken_the_re_roll_deals_and_gives_no_more()
    {
        using var game = RunWithPick(floor: 1, 1004, 1005, 1008, 1010, 1011, 1013, 1014, 1015);
        var dealt = Cards;

        game.Tap("GetFreeBtn");
        // Pressed where a player would, whether or not it still takes the press.
        game.Tap(game.Find("ReselectBtn").Rect.ScreenArea().Center);
        game.Tap(game.Find("GetFreeBtn").Rect.ScreenArea().Center);

        Assert.Equal(dealt, Cards);
        Assert.Equal(dealt, Taken);
        // Both buttons look spent, and the next pick finds them fresh.
        Assert.All(Spent(), Assert.True);

        game.Tap("talent_item");
        UIManager.Instance.PopUpWnd(ConStr.TALENTPANEL);
        Assert.All(Spent(), Assert.False);

        // Looks the buttons up at each call, because the answers are wanted both before and after
        // the window is opened again.
        List<bool> Spent() => [.. ((string[])["ReselectBtn", "GetFreeBtn"]).Select(name => !game.Find(name).Require<Button>().Interactable)];
    }

    [Fact]
    public void A_pool_that_runs_dry_deals_fewer_cards_and_then_none()
    {
        using var game = RunWithPick(floor: 2, Roots);
        Assert.Equal([Roots], Cards);
        game.Tap("talent_item");

        // The only entry with a weight is taken.
        Talents.SetPool([Roots, Gold, KnifeDance], [10, 0, 0]);
        // Control is taken away first, so finding it on again shows that the window gave it back
        // although it had no cards to show.
        PlayerControl.Set(false);
        UIManager.Instance.PopUpWnd(ConStr.TALENTPANEL);

        Assert.False(game.IsOpen(ConStr.TALENTPANEL));
        Assert.True(Scene.FindOfType<TouchInputPanel>()!.isCanDragJoy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hint_on_picking_comes_only_with_cards_to_pick(bool dealt)
    {
        using var game = Run(
            level =>
            {
                (level.isTalent, level.num) = (true, 2);
                // Only the pool differs between the two cases. Floor, isTalent and the hint's
                // state are the same, so an empty pool alone must keep both panels shut.
                level.talentList = dealt ? [Roots] : [];
                level.talentHeightList = [1];
                var guide = NoviceGuideManager.Instance;
                guide.InitData();
                guide.SetTypeState(NoiceGuideType.TalentSelect, isShow: false);
                guide.Dispose();
            },
            "");
        game.Wait(0.3f);

        Assert.Equal((dealt, dealt), (game.IsOpen(ConStr.TALENTPANEL), game.IsOpen(ConStr.GuidPanel)));
    }

    [Fact]
    public void Every_talent_fits_its_card_in_every_language()
    {
        using var game = TestGame.InLobby();
        UIManager.Instance.CloseAllWnd();
        Talents.InitData();
        // One card is filled again for each talent and language, so text left over from the
        // previous talent would be judged too.
        var card = LoadingManager.Instance.Spawn(TalentItem.TemplatePath, Scene.Find("HintRoot")).Add<TalentItem>();
        foreach (var language in Enum.GetValues<Language>())
        {
            LanguageManager.Instance.SetLanguage(language);
            Assert.All(Talents.allCrellTalent, talent =>
            {
                card.Init(talent);
                Assert.Empty(Sight.Faults(Sight.Texts()));
            });
        }
    }

    [Fact]
    public void Each_pick_applies_the_gold_talent_again_but_not_the_energy_one()
    {
        using var game = Run("");
        // Three picks apply the gold talent three times, 0.25 each, which takes the multiplier
        // from 1 to 1.75. The recovery speed stays at the value of a single application.
        game.Take(Gold, 1011, Roots);
        Assert.Equal((1.75f, 1.5f), (DataManager.Instance.goldMul, game.Hero.SkillCost.RecoverSpeed));
    }

    [Fact]
    public void Talents_act_before_a_fight_at_a_kill_by_the_right_kind_and_after_the_victory()
    {
        // Run takes only level texts and a row callback, so the extra team is provided here, in
        // the lobby, before the battle needs it.
        using var game = TestGame.InBattle(inLobby: _ =>
        {
            Lay(Monsters(30, "Trio"));
            ProvideTeam("Trio", Monster, Monster, Monster);
        });
        Object_Base knife = game.Recruit(CrellType.Knife), mage = game.Recruit(CrellType.Magic);
        game.Take(Roots, TalentId.BeforeFight, KnifeDance, TalentId.AfterFight);
        // Attack as a multiple of the unit's configured value, which lets different kinds be
        // compared.
        static double Might(Object_Base unit) => Math.Round(unit.property.curProperty.P_A.Value / unit.objectData.P_A, 3);

        game.Engage(30);
        Assert.All(game.Model.CampBObjs, enemy => Assert.True(enemy.Buffs.IsDisableMove));
        Assert.Equal(TalentId.BeforeFight, Assert.Single(Talents.crellTalentQueue).id);

        // Index 0 is used twice because a dead enemy leaves the list at once. The third enemy
        // keeps the fight going. Both kills count, but only the knife's own raises its attack, to
        // 1.45 against 1.25 for the others.
        game.Kill(game.Model.CampBObjs[0], by: mage);
        game.Kill(game.Model.CampBObjs[0], by: knife);
        Assert.Equal([1.45, 1.25, 1.25], [Might(knife), Might(mage), Might(game.Hero)]);

        var health = mage.property.curProperty;
        // Starts from half health, so 0.8 after the victory means that 0.3 of the maximum was
        // restored.
        health.HP = health.HPMax / 2;
        game.KillEnemies();
        game.Wait(4);
        Assert.Equal(0.8f, health.HP / health.HPMax, 0.01f);
    }

    [Fact]
    public void A_heros_kill_summons_a_doubled_and_strengthened_row_ahead_of_it()
    {
        using var game = Run(Monsters(30, "Escorted"));
        game.Take(TalentId.KillSummon, TalentId.DoubleSummons, TalentId.StrongSummons);
        game.Engage(30);
        List<Vector3> places = [];
        // The event comes as a unit joins, so the last one in the army is the newcomer. Its place
        // is taken in the hero's own space at that moment, before it can move off.
        EventCenter.AddListener<CrellType>(
            EventDefine.AddCrellNum, _ => places.Add(game.Hero.Owner.InverseTransformPoint(game.Army[^1].Owner.Position)));

        // The boss is left alive so that the fight goes on and the newcomers have to join it.
        game.Kill(game.Model.CampBObjs.Single(unit => !BattleModel.IsBoss(unit)), by: game.Hero);
        game.Until(() => game.Army.Count == 2, "the summoned");

        // One kill brings two units because of the doubling, both 2.5 units ahead of the hero and
        // 2 apart.
        Assert.Equal([(0, 2.5), (2, 2.5)], places.Select(at => (Math.Round(at.X, 2), Math.Round(at.Z, 2))));
        Assert.All(game.Army, unit =>
        {
            Assert.Contains(unit, game.Model.CampAObjs);
            Assert.Equal((BehaviorType.Fighting, 2 * unit.objectData.P_A), (unit.CurrentBehavior, unit.property.curProperty.P_A.Value));
        });
    }

    [Fact]
    public void The_summon_skill_costs_ten_more_while_it_is_doubled()
    {
        const int Summon = PlayerManager.SummonSkillId;
        using var game = Run(Monsters(30, "Escorted"));
        game.Hero.skillMgr.AddSkill(Summon);
        game.Take(TalentId.DoubleSummons);
        var energy = game.Hero.SkillCost;
        game.Engage(30);
        // Energy is set just before the skill is used and read with no frame in between, so
        // recovery cannot blur the sum: 20 less the usual cost and 10 more.
        energy.Current = 20;

        PlayerManager.Instance.UseSkill($"{Summon}");

        Assert.Equal(10 - TabMgr_Skill_BaseConfig.Instance[Summon].SkillExpend, energy.Current);
        game.Until(() => game.Army.Count > 0, "the summoned");
    }

    [Fact]
    public void A_muster_talent_leaves_a_share_of_the_army_on_the_next_floor()
    {
        using var game = Run(PointAt(60, "Door"), PointAt(5, "Muster"));
        game.Take(TalentId.ShieldRally);
        for (int i = 0; i < 11; i++)
        {
            game.Recruit(CrellType.Knife);
        }

        EventCenter.Broadcast(EventDefine.ChangeLevelScene);
        // Eleven knives come along, so the army passes 11 only when others have joined. Counting
        // shields alone keeps units of other kinds out of the result.
        game.Until(() => game.Army.Count > 11, "the mustered to join");
        Assert.Equal(2, PlayerManager.Instance.GetCrellNum(CrellType.Shield));
    }

    static TestGame RunWithPick(int floor, params int[] pool)
    {
        var game = Run(
            level =>
            {
                level.isTalent = true;
                level.num = floor;
                level.talentList = [.. pool];
                // Gives each talent in the pool the same weight of 1, in a list as long as the
                // pool.
                level.talentHeightList = [.. pool.Select(_ => 1)];
            },
            "");
        // Gives the window time to open, since callers read Cards straight away.
        game.Wait(0.3f);
        return game;
    }
}
