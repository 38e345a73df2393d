/*
 * Plays runs on made-up levels and checks how fights start, who takes part, how they end and what
 * carries over to the next level, the lobby or the next run. A test lays its levels out through
 * Run, one text of points for each level, then moves the hero with StandAt, Engage or
 * WalkNorthUntil and reads the outcome from the manager singletons. Lists from Heard and
 * BannerProbe hold only what is raised after they are set up, so they are made before the event
 * under test. Time passes only in calls such as Wait, Frames and Until, which makes the order of
 * kills and waits part of each case.
 */
using Tarnveil.BattleFramework;
using static Tarnveil.Tests.Proving;

namespace Tarnveil.Tests;

public sealed class CourseTests
{
    [Fact]
    public void A_run_leads_from_the_start_walk_through_the_door_to_victory()
    {
        // The first level has soldiers at 16, a team at 36 that drops the key and a door at 60.
        // Only the second level's team is marked as the goal, so the banner list must still be
        // empty after the first victory.
        using var game = Run(
            PointAt(16, "Soldiers", "id: 16, team: Knife4") + Monsters(36, drop: KeyDrop) + PointAt(60, "Door"),
            Monsters(30, goal: true));
        var banners = BannerProbe.Install();
        Assert.Equal(2, game.Hero.Owner.Position.Z, 0.5f);

        game.WalkNorthUntil(() => game.IsFighting, "the first fight");
        // The comparison is ordered: the hero comes first, then the army in its own order.
        Assert.Equal([game.Hero, .. game.Army], game.Model.CampAObjs);
        Assert.Equal(4, PlayerManager.Instance.GetCrellNum(CrellType.Knife));
        game.Until(() => !game.IsFighting, "the first victory");

        game.Wait(2);
        game.WalkNorthUntil(() => StageManager.Instance.IsOnLastLevel, "the door");
        // No point in either level lists mages. The two match the Tab_Arms_Random row that Lay
        // puts in for the first level's num, with ArmType Magic and ArmNum 2.
        Assert.Equal(2, PlayerManager.Instance.GetCrellNum(CrellType.Magic));
        // The hero enters 13 units south of the start point at z 2, and the start walk then brings
        // it up. Waiting for both z above 1 and isStartMove false makes sure that the walk is over
        // before the joystick is used.
        Assert.Equal(new Vector3(0, 0, -11), game.Hero.Owner.Position);
        game.Until(() => game.Hero.Owner.Position.Z > 1 && !game.Hero.isStartMove, "the second start walk");
        Assert.Empty(banners);

        game.WalkNorthUntil(() => game.IsFighting, "the goal fight");
        game.Until(() => banners.Count > 0, "the banner");
        Assert.Equal([true], banners);
        // Except only rules out strangers in the camp. It takes no account of order, and would not
        // notice an army unit that the camp lacks.
        Assert.Empty(game.Model.CampAObjs.Except([game.Hero, .. game.Army]));
    }

    [Fact]
    public void A_boss_makes_an_entrance_and_dissolves_before_the_victory_is_shown()
    {
        using var game = Run(Monsters(30, "Escorted", goal: true));
        var banners = BannerProbe.Install();
        var bars = Heard<Object_Base>(EventDefine.ShowHealthBar);

        // The hero stands 9 units from the team, which is close enough to set things off, yet
        // after 3.5 seconds the fight must still be waiting for the boss's entrance.
        game.StandAt(21);
        game.Wait(3.5f);
        Assert.Equal((false, CameraState.Rotate), (game.IsFighting, CameraLogic.Instance!.cameraState));
        game.Until(() => game.IsFighting, "the fight");
        Assert.Equal(CameraState.Follow, CameraLogic.Instance.cameraState);

        var boss = Assert.Single(bars);
        // The escort is still standing, so the boss's death alone must not end the fight.
        // KillEnemies then removes the rest.
        game.Kill(boss);
        Assert.True(game.IsFighting);
        game.KillEnemies();
        game.Wait(3.3f);
        // The boss's object is still there 3.3 seconds after the last kill, and the banner has to
        // wait for it.
        Assert.True(boss.IsAlive() && banners.Count == 0);

        // The fight is already won here, so the hero's death must not turn the result: half a
        // second later the boss is gone and the one banner says true.
        game.Kill(game.Hero);
        game.Wait(0.5f);
        Assert.False(boss.IsAlive());
        Assert.Equal([true], banners);
    }

    [Fact]
    public void A_boss_still_dissolving_from_the_last_fight_does_not_hold_back_the_next_ones_victory()
    {
        // Only the team at 50 is a goal, so the single banner can come from the second fight
        // alone.
        using var game = Run(Monsters(30, "Escorted") + Monsters(50, goal: true));
        var banners = BannerProbe.Install();
        game.Engage(30);
        game.KillEnemies();

        // There is no wait after the first fight, so its boss is still dissolving. A victory that
        // waited for that boss would leave the list empty after the short Frames call below.
        game.Engage(50);
        game.KillEnemies();
        game.Frames();

        Assert.Equal([true], banners);
    }

    [Fact]
    public void A_defeat_stands_although_the_army_goes_on_to_win()
    {
        using var game = Run(Monsters(30, goal: true));
        var banners = BannerProbe.Install();
        var outcomes = Heard<bool>(EventDefine.BattleOver);
        // The recruit leaves somebody in the hero's camp after the hero falls, so the enemies can
        // still be beaten by an army that lives.
        game.Recruit(CrellType.Knife);
        game.Engage(30);

        game.Kill(game.Hero);
        game.KillEnemies();
        game.Wait(3);

        // Both lists must hold one false. A second entry would mean that the later kills had been
        // counted as a victory.
        Assert.Equal([false], banners);
        Assert.Equal([false], outcomes);
        Assert.Empty(RewardManager.Instance.sceneRewardData);
    }

    [Fact]
    public void A_trap_death_outside_a_fight_decides_nothing()
    {
        using var game = Run(Monsters(30, "Escorted"));
        var outcomes = Heard<bool>(EventDefine.BattleOver);
        // Called at three moments: before the hero has met a team, during the boss's entrance and
        // after the last enemy has fallen. The recruit is the whole army each time, so its death
        // also empties the army.
        void LoseOneToATrap() => game.Recruit(CrellType.Shield).Die(isTrigger: true);

        LoseOneToATrap();
        game.StandAt(21);
        LoseOneToATrap();
        game.Until(() => game.IsFighting, "the boss fight");
        // Escorted consists of a boss and one monster, and both must still be there when the fight
        // starts.
        Assert.Equal(2, game.Model.CampBObjs.Count);

        game.KillEnemies();
        LoseOneToATrap();
        game.Wait(4);
        Assert.Equal([true], outcomes);
        Assert.Empty(game.Army);
    }

    /// <summary>
    /// Lone has no boss, so its fight is already on when the second team is met. Escorted has one,
    /// so the second team is met during the entrance instead.
    /// </summary>
    [Theory]
    [InlineData("Lone")]
    [InlineData("Escorted")]
    public void A_team_met_during_another_fight_or_entrance_waits_its_turn(string first)
    {
        using var game = Run(Monsters(30, first, KeyDrop) + Monsters(42));
        int arrows = 0;
        EventCenter.AddListener(EventDefine.FindKey, () => arrows++);

        game.StandAt(21);
        // At 36 the hero is 6 units from both teams, at 30 and 42, so the second is well within
        // reach while the first is being dealt with.
        game.StandAt(36);
        game.Until(() => game.IsFighting, "the first fight");
        Assert.All(game.Model.CampBObjs, enemy => Assert.Equal(30, enemy.point!.AwardId));
        game.KillEnemies();
        // The first team held the key, but the event must not be raised while the second team is
        // still waiting for its fight.
        Assert.Equal(0, arrows);

        game.Frames(2);
        // The second fight begins within two frames without the hero moving, and with its own
        // single enemy only.
        Assert.Equal(42, Assert.Single(game.Model.CampBObjs).point!.AwardId);
        game.KillEnemies();
        Assert.Equal(1, arrows);
        game.Wait(2);
        // The key lies where the first team stood, so the hero has to go back to 30 for it.
        game.StandAt(30);
        game.Until(() => RewardManager.Instance.reward_dic.ContainsKey(PropId.Key), "the first team's key");
    }

    [Fact]
    public void A_boss_that_joins_its_team_after_the_fight_began_still_brings_its_hint_near_by()
    {
        // The callback is used for its moment, in the lobby before the battle is entered. It
        // ignores the level row and only sets the boss hint's state to not shown.
        using var game = Run(
            _ =>
            {
                var guide = NoviceGuideManager.Instance;
                guide.InitData();
                guide.SetTypeState(NoiceGuideType.BossDes, isShow: false);
                guide.Dispose();
            },
            Monsters(30));
        game.Engage(30);
        // The fight is on, but Lone has no boss, so there is nothing to give a hint about yet.
        Assert.False(game.IsOpen(ConStr.GuidPanel));

        var trigger = Scene.FindOfType<Battle_Obj>()!;
        // Hands a newly made boss to the running fight's trigger, under the same team and parent,
        // so the hint has to react to a late arrival.
        trigger.Init([ObjectManager.Instance.CreateEnemy(6101)!], EnemyManager.Instance.enemyTeam!, trigger.Owner.Parent!);
        game.Frames();

        Assert.True(game.IsOpen(ConStr.GuidPanel));
    }

    [Fact]
    public void No_fight_starts_from_beyond_ten_units_or_against_an_empty_team()
    {
        // Standing at 60 puts the hero right on the empty team. For the team at 30, 19.5 is 10.5
        // units away and starts nothing, while 20 is exactly 10 away and does, so the limit itself
        // counts as within reach.
        using var game = Run(Monsters(30) + Monsters(60, "Nobody"));
        game.StandAt(60);
        game.StandAt(19.5f);
        Assert.False(game.IsFighting);

        game.StandAt(20);
        Assert.True(game.IsFighting);
    }

    [Fact]
    public void The_run_after_giving_up_in_a_fight_starts_clean()
    {
        string level = PointAt(16, "Soldiers", "id: 16, team: Shield3") + Monsters(40);
        using var game = Run(level);
        game.StandAt(16);
        game.Wait(0.3f);
        // From here to the return to the lobby the test piles up state that could leak: talents, a
        // queued talent, a buff, a unit buff, a fight in progress and summons still loading.
        game.Take(1001, TalentId.DoubleSummons, 1012);
        TalentManager.Instance.currentShowQueue.Enqueue(1001);
        BuffManager.Instance.AddBuff(TabMgr_Stage_BuffConfig.Instance[102], 102);
        CrellBuffManager.Instance.GetBuff(CrellType.Shield, CrellBuffManager.Instance.allCrellBuff[0]);
        game.Engage(40);
        // Units whose model is still loading when the battle ends.
        game.Model.CreatCrell(2, CrellType.Magic);

        game.ReturnToLobby();
        Assert.Empty(Scene.FindAllOfType<Object_Base>());
        // Going back to the lobby restored the real rows, so the same level must be laid out again
        // before the second battle.
        Lay(level);
        game.EnterBattle();

        Assert.False(game.IsFighting);
        // Three sleeping units are the new level's own soldiers. Shields collected in the first
        // run, or its two late mages, would make the list differ.
        Assert.Equal(Enumerable.Repeat(BehaviorType.Sleep, 3), CrellManager.Instance.crells.Select(unit => unit.CurrentBehavior));
        Assert.Empty(TalentManager.Instance.currentShowQueue);
        Assert.Empty(TalentManager.Instance.currentGetTalent);
        Assert.Empty(BuffManager.Instance.currentBuffDic);
        Assert.Null(CrellBuffManager.Instance.GetBuffList(CrellType.Shield));
        Assert.Equal((2, 1f), (CrellBuffManager.Instance.dicLimiteNum, DataManager.Instance.goldMul));

        // Three units are asked for and three must come. A DoubleSummons left over from the first
        // run would bring six.
        EventCenter.Broadcast(EventDefine.SkillCreatCrell, 3, CrellType.Shield);
        game.Frames(5);
        Assert.Equal(3, game.Army.Count);
    }

    [Fact]
    public void Leaving_during_a_start_walk_hands_nothing_over_in_the_lobby()
    {
        using var game = Run("");
        BattleManager.Instance.EnterBattleScene();

        game.ReturnToLobby();
        // Control is due one second after an entry, so 1.5 seconds would be enough for a handover
        // that had outlived the scene.
        game.Wait(1.5f);

        Assert.False(game.IsOpen(ConStr.BATTLEPANEL));
        Assert.Null(PlayerManager.Existing);
    }

    [Fact]
    public void Control_comes_once_a_second_after_the_first_of_two_entries()
    {
        using var game = Run("");
        List<object[]> handovers = [];
        EventManager.Instance.RegisterEvent(EventDefine.SetDragJoy, handovers.Add);

        BattleManager.Instance.EnterBattleScene();
        game.Wait(0.5f);
        BattleManager.Instance.EnterBattleScene();
        // The entries are at 0 and 0.5 seconds and this check is at 1.1, so the one handover
        // belongs to the first entry. The second entry's would be due at 1.5, and the last wait
        // runs to 2.1 to show that it never comes.
        game.Wait(0.6f);
        Assert.Equal([[true]], handovers);

        game.Wait(1);
        Assert.Single(handovers);
    }

    [Fact]
    public void Skills_find_their_targets_by_camp_and_kind()
    {
        using var game = Run(Monsters(30, "Escorted"));
        Object_Base caster = game.Recruit(CrellType.Magic), ally = game.Recruit(CrellType.Shield), fallen = game.Recruit(CrellType.Knife);
        game.Engage(30);
        // The fallen knife must be missing from each result below, although it was recruited like
        // the others.
        game.Kill(fallen);
        Object_Base boss = game.Model.CampBObjs.Single(BattleModel.IsBoss), monster = game.Model.CampBObjs.Single(unit => unit != boss);
        // All bits are set, so the mask lets each kind of object through.
        const int Any = ~0;

        // Order matters: the caster comes last among its own side although it was recruited before
        // the ally. Seen from the boss, two lines down, the same units stand in order of
        // recruitment.
        Assert.Equal([boss, monster, game.Hero, ally, caster], game.Model.GetDamageTargets(caster, TargetCamp.All, Any));
        Assert.Equal([ally, caster], game.Model.GetDamageTargets(caster, TargetCamp.FriendAndSelf, (int)ObjectType.Crell));
        Assert.Equal([game.Hero, caster, ally], game.Model.GetDamageTargets(boss, TargetCamp.Enemy, Any));
        Assert.Equal([monster], game.Model.GetDamageTargets(boss, TargetCamp.Friend, Any));
        Assert.Empty(game.Model.GetDamageTargets(caster, (TargetCamp)9, Any));
    }

    [Fact]
    public void Floors_are_populated_by_route_and_offer_forks_from_their_row()
    {
        using var game = Run("");
        // Must run before the first CreatePlane, which draws on the rows and templates it
        // provides.
        ProvideFloors();
        var objects = ObjectManager.Instance;

        // The returned position is the template's player_point.
        Assert.Equal(new Vector3(0, 0, -7), objects.CreatePlane("2"));
        var talentNode = Assert.Single(objects.nodelist);
        Assert.NotNull(talentNode.Get<Talent_Obj>());
        var forks = FurcationManager.Instance.obj_list.ToList();
        // Route 1 has weight 0 and two forks are wanted, so only 3 and 4 can be drawn. They are
        // sorted because the draw may give them in either order.
        Assert.Equal(["3", "4"], forks.Select(fork => fork.Require<FurcatItem>().item_id).Order());
        Assert.Equal([-8, 8], forks.Select(fork => fork.Position.X));

        // This floor's template has no player_point. The result is half its length of 40, to the
        // south.
        Assert.Equal(new Vector3(0, 0, -20), objects.CreatePlane("4"));
        game.Frames();
        // The previous floor's node and forks are destroyed, while its plane is only switched off
        // and stays in planedic.
        Assert.False(talentNode.IsAlive() || forks.Exists(fork => fork.IsAlive()) || objects.planedic["20002Plane"].ActiveSelf);
        Assert.Equal((GoldDrop, "Lone"), (EnemyManager.Instance.shedpoolid, EnemyManager.Instance.enemyTeam!.Name));

        objects.CreatePlane("6");
        Assert.Contains("表配该enemy池路径为空 enemypoolid = 0", game.Errors);
        // Three floors have been made but only two planes are held, so floors share them.
        Assert.Equal((2, 2), (objects.planedic.Count, FurcationManager.Instance.obj_list.Count));
        objects.CreatePlane("3");
        Assert.Equal(new Vector3(0, 0, 25), CrellManager.Instance.Owner.FindDeep("Knife4")!.Position);

        FurcationManager.Instance.InitFurcat();
        Assert.Equal(new Vector3(0, 0, -20), game.Hero.Owner.Position);

        Assert.Equal(new Vector3(0, 0, -1), objects.CreatePlane("1"));
    }

    [Fact]
    public void Behind_a_door_the_start_point_is_the_new_levels()
    {
        using var game = Run(PointAt(60, "Door"), "");
        EventCenter.Broadcast(EventDefine.ChangeLevelScene);
        game.Until(() => StageManager.Instance.IsOnLastLevel, "the next level", seconds: 3);

        var level = ObjectManager.Instance.sceneObj!;
        // The start point sits two steps below its level, so the check climbs two parents to see
        // which level it belongs to.
        Assert.Same(level, ObjectManager.Instance.StartPoint!.Parent!.Parent);
    }

    [Fact]
    public void A_boss_beaten_before_the_last_level_wins_nothing_even_if_the_hero_gets_there_while_it_dissolves()
    {
        // Both teams are marked as goals, so it is only the first level not being the last that
        // denies the victory.
        using var game = Run(Monsters(30, "Escorted", goal: true) + PointAt(60, "Door"), Monsters(60, goal: true));
        var banners = BannerProbe.Install();
        game.Engage(30);

        game.KillEnemies();
        EventCenter.Broadcast(EventDefine.ChangeLevelScene);
        // The change must be done within 3 seconds, less than a boss's dissolving takes, so the
        // hero arrives while it is still going on. The 5 seconds after that outlast it.
        game.Until(() => StageManager.Instance.IsOnLastLevel, "the last level", seconds: 3);
        game.Wait(5);

        Assert.Empty(banners);
    }

    [Fact]
    public void A_summon_that_arrives_after_the_last_blow_falls_in_with_the_army()
    {
        using var game = Run(Monsters(30));
        game.Engage(30);

        // No frame passes between the request and the kills, so the unit can only arrive once the
        // fight is over. It must then follow the hero and not go into fighting.
        game.Model.CreatCrell(1, CrellType.Knife);
        game.KillEnemies();
        game.Until(() => game.Army.Count > 0, "the summoned");
        game.Wait(0.3f);

        Assert.Equal(BehaviorType.Follow, game.Army[0].CurrentBehavior);
    }

    [Fact]
    public void The_builders_that_the_campaign_does_not_use_find_their_templates()
    {
        using var game = Run("");
        // Only what the builders log counts; the lobby reports a new hero's empty belongings as an error.
        game.Logged.Clear();
        var (objects, enemies) = (ObjectManager.Instance, EnemyManager.Instance);
        var spot = new SceneObject("plot_point") { Position = new Vector3(40, 0, 0) };

        objects.CreateKey(spot, 7);
        objects.CreateNode(spot);
        enemies.TestEnemyTeam();
        var marker = enemies.enemyTeam!.GetInChildren<EnemyTest>()!;
        var enemy = enemies.CreateEnemy(marker)!;
        // Removes the camera so that the one found at the end can only have come from InitCamera.
        Scene.FindOfType<CameraLogic>()!.Owner.DestroyNow();
        BattleManager.Instance.InitCamera();
        game.Frames(2);

        // CreateKey leaves two ShowAward components with the id it was given, and the search
        // includes inactive objects to find both.
        Assert.Equal([7, 7], spot.GetAllInChildren<ShowAward>(includeInactive: true).Select(award => award.id));
        Assert.NotNull(spot.GetInChildren<Plot_Obj>());
        Assert.Equal((marker.enemyID, marker.Owner.Position), (enemy.objectData.configId, enemy.getPosition()));
        Assert.NotNull(Game.Instance!.Owner.GetInChildren<CameraLogic>());
        // Like the screens, the rig's template outlives scene changes.
        Assert.False(ResourceManager.Instance.AssetDic[Crc32.GetCrc32("Assets/GameRes/Prefabs/Player/CameraParent.prefab")].m_Clear);
        Assert.Empty(game.Errors);
    }

    /// <summary>Five floors, with two forks or none.</summary>
    static void ProvideFloors()
    {
        // This template has a place for each kind of content, while the second has just an enemy
        // point and a length of 40, which covers the case without a player_point.
        Resources.Provide("GameRes/Prefabs/Plane_A/20002.yaml", """
            children:
              - {name: player_point, position: [0, 0, -7]}
              - {name: talent_point, position: [0, 0, 30]}
              - {name: enemy_point, position: [0, 0, 30]}
              - {name: crell_point, position: [0, 0, 25]}
              - {name: createpoints, children: [{position: [-8, 0, 40]}, {position: [8, 0, 40]}]}
            """);
        Resources.Provide("GameRes/Prefabs/Plane_A/20000.yaml", "{scale: [1, 1, 40], children: [{name: enemy_point}]}");
        Resources.Provide("GameRes/Prefabs/Furcation/Furcat_3.yaml", "name: Fork");
        Resources.Provide("GameRes/Prefabs/Furcation/Furcat_4.yaml", "name: Fork");
        foreach (var (id, forks) in new[] { (1001, 2), (1002, 0), (1003, 2), (1004, 2), (1005, 0) })
        {
            // The weights in probArray go with the routes at the same index: route 1 has 0, route
            // 3 has 1 and route 4 has 9. Asking for two forks therefore gives 3 and 4, whichever
            // is drawn first.
            TabMgr_Hero_StageConfig.Instance.Put(new Tab_Hero_StageConfig
            {
                passId = id,
                routeNum = [forks],
                routeIdArray = [1, 3, 4],
                probArray = [0, 1, 9],
                enemyPoolID = 77,
                armsPoolId = 77,
            });
        }

        // Pool 77 leads to this row, which names the team Lone and award 900. That award leads on
        // to GoldDrop, the value the test reads back as shedpoolid.
        TabMgr_Monster_PoolConfig.Instance.Put(
            new Tab_Monster_PoolConfig { id = 900, poolId = 77, enemyTeamName = "Lone", simpleawardid = 900 });
        TabMgr_Stage_AwardConfig.Instance.Put(new Tab_Stage_AwardConfig { id = 900, shedpoolid = GoldDrop });
        TabMgr_Arms_PoolConfig.Instance.Put(new Tab_Arms_PoolConfig { id = 900, poolId = 77, crellTeamName = "Knife4" });
        CrellEnemyDataManager.Instance.Init();
    }
}
