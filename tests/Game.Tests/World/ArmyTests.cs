/*
 * Checks how sleeping units are woken, ranked, shut out by rivals and forgotten at the end of a
 * run. Enter builds a stage from point descriptions, StandAt places the hero by X and Z, and Army
 * holds the units that have joined him. Joining depends on distance to a point, so the coordinates
 * are chosen just outside or exactly on a range. The managers, the crellGroup and the list of
 * collectors are shared singletons or statics, which the tests read and sometimes fill directly.
 */
using Tarnveil.BattleFramework;
using static Tarnveil.Tests.FixtureStage;

namespace Tarnveil.Tests;

public sealed class ArmyTests
{
    [Fact]
    public void Sleepers_join_within_eight_units_with_their_trained_strength_and_line_up_by_kind()
    {
        using var game = Enter(
            Sleepers("Mages", 0, 20, 1, "Magic2") + Sleepers("Shields", 0, 50, 2) + Sleepers("Knives", 0, 80, 3, "Knife2"));
        // 20 - 11.9 leaves 8.1 units, just out of range; the next stand at 12 leaves exactly 8,
        // which counts as inside.
        game.StandAt(0, 11.9f);
        Assert.Empty(Army);

        game.StandAt(0, 12);
        game.StandAt(0, 50);
        // The longer stay gives the ranks time to walk into order before their positions are read.
        game.StandAt(0, 80, seconds: 3);
        var frontToBack = Army.OrderByDescending(unit => unit.Owner.Position.Z);
        // The initials of the kinds, front rank first. The mages joined first and still stand
        // last, so the kind decides the place and not the order of joining.
        Assert.Equal("SSSKKMM", string.Concat(frontToBack.Select(unit => $"{unit.crellType}"[0])));
        Assert.Equal(DataManager.Instance.GetArmsInfo()[1003].data.HP, Army[0].Hp());

        // Losses come off the rear: both mages go, and the follow points shrink with them from 7
        // to 5.
        PlayerManager.Instance.crellGroup.ReduceCrell(2);
        Assert.DoesNotContain(Army, unit => unit.crellType == CrellType.Magic);
        Assert.Equal(5, PlayerManager.Instance.crellGroup.followPoints.Count);
    }

    /// <summary>After a fight or a hold-up the ranks are far behind; they must close up before the next fight, not crawl back.</summary>
    [Fact]
    public void Units_left_far_behind_close_on_their_places_within_a_few_seconds_while_the_hero_walks_on()
    {
        using var game = Enter(Sleepers("Mages", 0, 20, 1, "Magic2") + Sleepers("Shields", 0, 22, 2) + Sleepers("Knives", 0, 24, 3, "Knife2"));
        game.StandAt(0, 20);
        game.StandAt(0, 22);
        game.StandAt(0, 24, seconds: 3);
        // Makes sure that all three kinds joined, since the ranks behind are part of what is
        // tested.
        Assert.Equal(3, Army.Select(unit => unit.crellType).Distinct().Count());

        foreach (var unit in Army)
        {
            unit.setPosition2(unit.getPosition() - new Vector3(0, 0, 20));
        }

        // The hero keeps walking, so the units must cover his distance as well as the 20 units
        // they were set back.
        game.Push(Vector2.UnitY, seconds: 6, eachFrame: () => false);

        Assert.True(game.Hero.Owner.Position.Z > 60, "the hero walked on");
        Assert.All(Army, unit => Assert.InRange(Vector3.Distance(unit.getPosition(), unit.Slot!.Position), 0, 2));
    }

    [Fact]
    public void Choosing_one_of_two_rival_points_webs_the_other_over()
    {
        // Rivals are named by a path relative to the point itself, so each one names its sibling.
        using var game = Enter(Sleepers("West", -15, 20, 1, rivals: "../East") + Sleepers("East", 15, 20, 2, "Knife2", "../West"));
        game.StandAt(-15, 20);
        // Ten units short of East, outside the joining range; the drag then walks the hero towards
        // it.
        game.StandAt(15, 10);
        game.Drag(new Vector2(360, 400), new Vector2(360, 500), 3);

        Assert.All(Army, unit => Assert.Equal(CrellType.Shield, unit.crellType));
        // The web stops him 3 to 5 units before the point. That is well within eight, so distance
        // alone does not explain why the knives stay out.
        Assert.InRange(game.Hero.Owner.Position.Z, 15, 17);
        Assert.Equal([true, false, true], Scene.Find("East")!.Children.Select(child => child.ActiveSelf));

        // The sleepers met the web when it came up and were shoved to its edge; from that first touch on it lets them be.
        var sleepers = CrellManager.Instance.crells;
        Assert.All(sleepers, sleeper => Assert.True(MathF.Abs(sleeper.Owner.Position.X - 15) > 3));
        sleepers[0].Owner.Position = new Vector3(15, 0, 20);
        game.Wait(0.5f);
        Assert.Equal(15, sleepers[0].Owner.Position.X, 0.01f);
    }

    [Fact]
    public void A_spawned_row_waits_to_be_collected_but_not_into_the_next_run()
    {
        using var game = Enter(Point("Muster", "Near", 0, 30) + Point("Muster", "Far", 0, 60));
        SpawnRow(3, "Near");
        SpawnRow(3, "Far");
        game.Wait(1);
        var row = Scene.FindAllOfType<Object_Crell>().Select(unit => unit.Owner.Position).Where(place => place.Z == 30);
        Assert.Equal([-2, 0, 2], row.Select(place => place.X).Order());

        // Six units from the near row and 36 from the far one, so three units join and three go on
        // waiting.
        game.StandAt(0, 24, seconds: 0.4f);
        Assert.Equal(3, Army.Count);

        // The near row's collector has left the list by now. The far one is held here so that its
        // timer can still be asked for after the return.
        var forgotten = Assert.Single(CrellCollector.crellCollectors);
        game.ReturnToLobby();
        Assert.Empty(CrellCollector.crellCollectors);
        // A timer that outlived the run would go on looking for the hero in the next one.
        Assert.False(TimerManager.Instance.IsRunning(forgotten.m_timerName));
    }

    [Fact]
    public void A_quiet_collection_point_waits_until_the_hero_is_within_six_units()
    {
        using var game = Enter(Sleepers("Shields", 0, 30, 1));
        // Swaps the usual point behaviour for the quiet one on the same sleepers; its range is 6
        // units, so 23.9 is too far and 24 is enough.
        Scene.FindOfType<PointCrells>()!.Remove();
        var point = Scene.Find("Shields")!.Add<TempPointCrells>();

        game.StandAt(0, 23.9f);
        Assert.Empty(Army);

        game.StandAt(0, 24);
        Assert.Equal((true, 3), (point.ISCollect(), Army.Count));
    }

    [Fact]
    public void Judging_one_sleeper_shuts_out_its_rivals_until_the_list_is_released()
    {
        using var game = Enter(Sleepers("West", -15, 40, 1, rivals: "../East") + Sleepers("East", 15, 40, 2, "Knife2", "../West"));
        var army = PlayerManager.Instance.crellGroup;
        var (west, east) = (CrellManager.Instance.crells.MinBy(X), CrellManager.Instance.crells.MaxBy(X));

        // The tuple is evaluated from left to right, and the order matters: accepting west is what
        // bars east. A null unit is refused without an error.
        Assert.Equal((true, false, false), (army.JudgeCrell(west), army.JudgeCrell(east), army.JudgeCrell(null)));
        Assert.True(Scene.Find("East")!.GetInChildren<CobWeb>() is not null);

        army.ReleaseExclusionList();
        Assert.True(army.JudgeCrell(east));

        static float X(Object_Base unit) => unit.Owner.Position.X;
    }

    [Fact]
    public void A_floor_draws_its_team_from_its_pool_and_the_team_brings_its_own_sleepers()
    {
        using var game = Enter("");
        const int Pool = 900;
        // The id is built from the current index, so that this row is taken for the floor being
        // played.
        var floor = new Tab_Hero_StageConfig { passId = TalentDataManager.Instance.cur_index + 1000, armsPoolId = Pool };
        TabMgr_Hero_StageConfig.Instance.Put(floor);

        // The pool has no entry yet, which must be logged and create nothing; the exact list of
        // two sleepers below would show any extra.
        CrellManager.Instance.CreateCollectTeam(new Vector3(0, 0, 40));
        Assert.Contains("表配该crell池路径为空", game.Errors);

        // The team's template has to exist before the pool names it. It reuses Magic2 and adds
        // CrellBorn to it.
        Resources.Provide($"{GameDefine.CrellTeamPath}Born.yaml", "{use: GameRes/CrellTeam/Magic2, CrellBorn: {}}");
        CrellEnemyDataManager.Instance.crellpool[Pool] = [new CrellListData(1, "Born")];
        CrellManager.Instance.CreateCollectTeam(new Vector3(0, 0, 40));
        game.Wait(0.5f);

        var sleepers = CrellManager.Instance.crells.Cast<Object_Crell>();
        Assert.Equal(
            [(CrellType.Magic, BehaviorType.Sleep), (CrellType.Magic, BehaviorType.Sleep)],
            sleepers.Select(unit => (unit.crellType, unit.CurrentBehavior)));
        Assert.All(sleepers, unit => Assert.InRange(unit.Owner.Position.Z, 38, 42));
    }

    [Fact]
    public void An_egg_wobbles_for_a_second_rests_and_wobbles_again()
    {
        using var game = TestGame.Bare();
        var egg = Resources.Load<Template>("GameRes/Prefabs/BattleScenePrefab/CrellEgg")!.Instantiate().Require<Animator>();

        // Samples at 0.9 and 1.9 seconds fall inside the first wobble and the rest after it; the
        // next must begin by 3.7.
        game.Wait(0.9f);
        Assert.Equal((true, "Move"), (egg.Enabled, egg.CurrentState));

        game.Wait(1);
        Assert.False(egg.Enabled);

        game.Until(() => egg.Enabled, "the next wobble", seconds: 1.8f);
        // A time near zero shows that the wobble starts afresh instead of resuming where it
        // stopped.
        Assert.InRange(egg.Time, 0, 0.1f);
    }
}
