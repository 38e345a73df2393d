/*
 * Plays one laid-out stage three times through the visible controls and compares the saved gold,
 * berries and stage lock after each run. Every run goes through PlayUpToTheBoss, which lays the
 * level, sets the boss's strength, and visits chest, shop and shrine in the order they stand on
 * the road. The first run is then given up, while the other two meet the boss and go through the
 * result and advert screens. Because the runs share one game, the checks at the shop and the
 * shrine also show that a new run starts without the last one's purchases and skill.
 */
using Tarnveil.Tools;

namespace Tarnveil.Tests;

/// <summary>Three runs in one sitting, so that every screen comes back from the pool: one given up, one lost and one won.</summary>
public sealed class BattleWindowsJourney : IDisposable
{
    const int ChestDrop = 9100;
    const int ChestGold = 155;
    const int Dewberry = 20001;
    const int ChestBerries = 3;
    const int BossGold = 40;
    const int Whirlwind = 1001;
    const int SkillPool = 900;
    const int Harmless = 0;
    const int Deadly = 1_000_000;
    const int Unbeatable = 10_000_000;

    /// <summary>Enough for a fight of some seconds against the small army that the level gives.</summary>
    const int Beatable = 3_000;

    readonly TestGame game = TestGame.InLobby();

    (int Gold, int Berries, bool NextStageOpen) Saved =>
        (game.Player.gold, DataManager.Instance.IsHaveProp(Dewberry), !StageManager.Instance.StageIdLock(102));

    /// <summary>
    /// Reads the bar on the screen rather than the boss's own health, so the tests cover what the
    /// player sees.
    /// </summary>
    float BossHealthShown => game.Find("BattlePanel/HealthBar/Health").Require<Image>().FillAmount;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Giving_up_losing_and_winning_each_save_the_right_rewards()
    {
        var (gold, berries, _) = Saved;

        PlayUpToTheBoss(Harmless, Unbeatable);
        game.Tap("SetBtn");
        game.Tap("return_btn");
        game.AwaitLobby();
        // The chest was opened before giving up, yet none of its loot may be saved.
        Assert.Equal((gold, berries, false), Saved);

        PlayUpToTheBoss(Deadly, Unbeatable);
        MeetTheBoss();
        AwaitResult("DEFEAT", not: "VICTORY");
        // An advert watched to its end doubles the chest's loot even after a defeat: 310 gold and
        // 6 berries. There is no boss gold, and the next stage stays locked.
        WatchAdvert(toTheEnd: true);
        game.Tap("BackBtn");
        game.AwaitLobby();
        (gold, berries) = (gold + (2 * ChestGold), berries + (2 * ChestBerries));
        Assert.Equal((gold, berries, false), Saved);

        PlayUpToTheBoss(Harmless, Beatable);
        MeetTheBoss();
        CastTheSkill();
        var boss = game.Model.CampBObjs[0];
        var lowest = 1f;
        // The condition also samples the bar on each check. It stops sampling once the boss is
        // dead, so the lowest value is one shown during the fight and must have come close to
        // empty.
        game.Until(
            () =>
            {
                lowest = boss.isDead() ? lowest : Math.Min(lowest, BossHealthShown);
                return boss.isDead();
            },
            "the army to beat the boss",
            seconds: 120);
        Assert.InRange(lowest, 0f, 0.1f);
        AwaitResult("VICTORY", not: "DEFEAT");
        // Closing the advert early leaves the loot single: 155 from the chest plus 40 for the
        // boss, and 3 berries.
        WatchAdvert(toTheEnd: false);
        game.Tap("ok_btn");
        game.AwaitLobby();

        // The rewards must already be stored at this point, since they are compared after a
        // restart that simulates a crash.
        game.Restart(crash: true);
        Assert.Equal((gold + ChestGold + BossGold, berries + ChestBerries, true), Saved);
    }

    /// <summary>
    /// Lays the level and sets the boss's attack and health before the start button is tapped, so
    /// the stage begins with both in place.
    /// </summary>
    void PlayUpToTheBoss(int bossAttack, int bossHealth)
    {
        LayLevel();

        // The test decides how the fight ends, not the campaign's balance.
        var boss = TabMgr_Hero_BaseConfig.Instance[Proving.Boss];
        (boss.P_A, boss.HPMax) = (bossAttack, bossHealth);
        game.Until("btnStart");
        game.Tap("btnStart");
        game.Until(() => game.Shows("SetBtn") && Scene.FindOfType<TouchInputPanel>()!.isCanDragJoy, "the hero to reach the start point");
        game.WalkNorthUntil(() => game.Hero.Owner.Position.Z > 30, "the chest");
        // The shop gold must have arrived before the walk goes on, because BuyAnOffer pays with
        // it.
        game.Until(() => DataManager.Instance.currentShopGold > 0, "the chest's drops");
        BuyAnOffer();
        PickTheSkill();
        PauseAndResume();
    }

    void MeetTheBoss()
    {
        game.WalkNorthUntil(() => game.Shows("LastEnemy"), "the boss reminder");
        // The reminder comes before the fight: at first there is neither fighting nor a boss name,
        // and both must follow.
        Assert.False(game.IsFighting || game.Shows("BattlePanel/BossName"));
        game.Until("BattlePanel/BossName");
        Assert.True(game.IsFighting);
        Assert.Equal(1f, BossHealthShown, 0.01f);
    }

    void BuyAnOffer()
    {
        game.WalkNorthUntil(() => game.IsOpen(ConStr.SHOPBUFFPANEL), "the shop");
        Assert.Equal(3, Sight.FindAll("CostBtn").Count);
        // Slots count from zero, so Slot1 shows the second entry of the list.
        var offer = CrellBuffManager.Instance.buffList[1];
        game.Tap("Slot1/CostBtn");
        Assert.True(game.Shows("PickHint"));
        game.Tap("SoilderGroup/Shield");
        Assert.True(game.Shows("ScrollText") && !game.Shows("PickHint"));
        game.Tap("Shield/SoilderSelectBtn");
        game.Wait(0.6f);

        // The 100 is the shop gold that the chest drops in LayLevel. Gold left from an earlier run
        // would break this sum.
        Assert.Equal($"{100 - offer.cost}", game.Find("MoneyText").Require<Text>().Value);
        // Holding exactly this offer also shows that buffs from an earlier run are gone.
        Assert.Equal([offer], CrellBuffManager.Instance.GetBuffList(CrellType.Shield));
        Assert.False(game.Shows("ShopGroup/Slot1"));
        game.Tap("ShopBuffPanel/CloseBtn");
    }

    void PickTheSkill()
    {
        // No skill may carry over from an earlier run. The pool holds a single skill, so the pick
        // is certain to be Whirlwind.
        Assert.False(game.Shows("SkillButton"));
        game.WalkNorthUntil(() => game.IsOpen(ConStr.SkillRandom), "the shrine");
        game.Tap("SkillRandom/icon");
        game.Wait(0.6f);
        Assert.Single(Sight.FindAll("SkillButton"));
    }

    void PauseAndResume()
    {
        game.Tap("SetBtn");
        var pausedAt = Clock.Time;
        // The wait goes on while the game clock stands still. A non-null reason below means that
        // the skill button cannot be tapped during the pause, so a skill must have been picked
        // first.
        game.Wait(2);
        Assert.Equal(pausedAt, Clock.Time);
        Assert.NotNull(Sight.WhyNotTappable(game.Find("SkillButton")));
        game.Tap("continue_btn");
        game.Wait(0.5f);
        Assert.True(Clock.Time > pausedAt);
    }

    void CastTheSkill()
    {
        var (energy, cost) = (game.Hero.SkillCost, TabMgr_Skill_BaseConfig.Instance[Whirlwind].SkillExpend);
        game.Until(() => energy.Current >= cost, "enough energy");
        // Energy is read right before the tap, after the wait, so the exact difference is the
        // skill's cost.
        var before = energy.Current;
        game.Tap("SkillButton");
        Assert.Equal(before - cost, energy.Current);
        Assert.True(game.Shows("SkillButton/cdNum"));
    }

    /// <summary>
    /// Checks the outcome twice, on the end panel and again once the result panel offers its
    /// button, and each time that the opposite word is absent.
    /// </summary>
    void AwaitResult(string outcome, string not)
    {
        game.Until("EndPanel", seconds: 120);
        game.Wait(1);
        Assert.Contains(outcome, game.VisibleTexts);
        Assert.DoesNotContain(not, game.VisibleTexts);

        game.Until("ok_btn");
        game.Wait(0.5f);
        Assert.Contains(outcome, game.VisibleTexts);
        Assert.DoesNotContain(not, game.VisibleTexts);
        Assert.Contains("Floor 1 of 1", game.VisibleTexts);
        Assert.Equal(2, Sight.FindAll("ResultPanel/ItemIcon").Count);
        Assert.Empty(Sight.Faults(Sight.Texts()));
    }

    void WatchAdvert(bool toTheEnd)
    {
        game.Tap("guanggao_btn");
        game.Until("AdvertCard");
        if (!toTheEnd)
        {
            game.Tap("AdvertCloseBtn");
        }

        // The full length is waited out after an early close too, so a reward that came late would
        // be noticed.
        game.Wait(Desktop.AdvertCard.Seconds + 1);
        Assert.Equal(toTheEnd, game.Shows("ADBackBg"));
    }

    /// <summary>A straight road north past recruits, a chest, a stall and a shrine to the goal fight.</summary>
    static void LayLevel()
    {
        // Double braces insert values and single ones belong to the YAML. The spaces after the
        // chest's drop keep its closing braces apart from the inserted value.
        Proving.Lay($$"""
            {{Proving.PointAt(14, "Soldiers", "id: 1, team: Shield3")}}
            - {use: GameRes/Points/Chest, position: [3.5, 0, 30], with: {id: 2, drop: {{ChestDrop}} } }
            - {use: GameRes/Points/BuffShop, position: [4, 0, 50]}
            {{Proving.PointAt(70, "SkillShop", $"pool: {SkillPool}")}}
            {{Proving.Monsters(105, "Bosses", goal: true)}}
            """);
        Proving.ProvideTeam("Bosses", Proving.Boss);
        TabMgr_SkillRandomConfig.Instance.Put(
            new Tab_SkillRandomConfig { skillpoolId = SkillPool, skillIds = [Whirlwind], weight = [1], isRecommend = [1] });
        // Items and amounts pair up by position: ShopGold with 100 and Dewberry with 3. The sums
        // checked in the shop and after each run rest on these numbers.
        TabMgr_ShedConfig.Instance.Put(new Tab_ShedConfig
        {
            poolId = ChestDrop,
            random = 2,
            randomNum = 2,
            propId = [PropId.ShopGold, Dewberry],
            Res = [100, ChestBerries],
            weight = [1, 1],
            localGoldId = PropId.Gold,
            localGoldNum = ChestGold,
        });
    }
}
