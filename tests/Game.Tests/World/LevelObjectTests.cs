/*
 * Checks the things a level is made of: enemy camps, doors, traps, wells, chests, story stones and
 * the arrow that shows the way. Most tests place one or two points with FixtureStage, put the hero
 * at an exact distance and let time pass, since reach and timing are what these objects decide by.
 * Two tests provide their own templates after Install, which has to run first because it sets up
 * the level rows and the plain fields. Others call an object's method directly where the way to it
 * does not matter.
 */
using Tarnveil.BattleFramework;
using static Tarnveil.Tests.FixtureStage;

namespace Tarnveil.Tests;

public sealed class LevelObjectTests
{
    static Scope Arrow => Scene.FindOfType<Scope>()!;

    [Fact]
    public void An_enemy_team_is_built_at_45_units_and_a_badly_set_point_builds_nothing()
    {
        using var game = Enter(
            Monsters("Camp", 0, 60, 1) + Point("Chest", "Empty", 30, 0, "drop: 0") + Point("Buff", "Dud", -30, 0, "pool: 0"));
        // The two messages say that the box point has no drop id and the buff point no buff id.
        // They come in the order in which the points are listed.
        Assert.Equal(["Box点未配置dropid", "buff点未配置buffid"], game.Errors.Where(error => error.Contains("未配置")));
        Assert.Equal(0, Scene.Find("Empty")!.ChildCount + Scene.Find("Dud")!.ChildCount);

        // The camp is at z 60, so this is 45.01 units away and the next position exactly 45, which
        // already counts as near.
        game.StandAt(0, 14.99f);
        Assert.Empty(Scene.FindAllOfType<Object_Enemy>());
        game.StandAt(0, 15);
        Assert.Equal(2, Scene.FindAllOfType<Object_Enemy>().Count);
    }

    [Fact]
    public void A_locked_door_points_to_the_key_and_answers_again_only_after_the_hero_has_stepped_back()
    {
        using var game = Enter(Point("Door", "Door", 0, 30) + Point("Chest", "Chest", 40, 30, $"id: 1, drop: {KeyPool}"));
        game.StandAt(0, 27);
        Assert.True(game.IsOpen(ConStr.TALKTIPSPANEL));
        UIManager.Instance.CloseWnd(ConStr.TALKTIPSPANEL);
        game.Wait(2);
        // From (0, 27) to the chest at (40, 30) the way is (40, 3), whose normalized X is about
        // 0.997, hence the limit of 0.99.
        Assert.True(Arrow.m_scope.ActiveSelf && Arrow.Owner.Forward.X > 0.99f);
        game.Wait(3.1f);
        Assert.False(Arrow.m_scope.ActiveSelf);

        // The key is handed over directly, so the hero need not visit the chest and lose his place
        // at the door.
        RewardManager.Instance.AddData(new RewardData(PropId.Key, 1, 0));
        // At 3.2 units from the door the hero has not stepped back far enough for it to answer
        // again, so the stage stays at 1 even with the key. The 3.4 units further down are enough.
        game.StandAt(0, 26.8f);
        game.StandAt(0, 27);
        Assert.Equal(1, StageManager.Instance.GetCurStage());
        game.StandAt(0, 26.6f);
        game.StandAt(0, 27);
        Assert.Equal(2, StageManager.Instance.GetCurStage());
    }

    /// <summary>A walled yard with the door at its north end.</summary>
    const string DoorYard = """
        use: GameRes/Places/Forest
        Terrain: {plan: {floor: [{square: [0, 20, 16, 30]}]}}
        children:
          - {use: GameRes/Points/Start, position: [0, 0, 2]}
          - {use: GameRes/Points/Door, position: [0, 0, 36]}
        """;

    /// <summary>Into each pillar from its side and from behind, into a brazier from the south, and up the doorway.</summary>
    [Theory]
    [InlineData(-9, 36, 1, 0)]
    [InlineData(9, 36, -1, 0)]
    [InlineData(-1.9f, 46, 0, -1)]
    [InlineData(1.55f, 26, 0, 1)]
    [InlineData(0, 26, 0, 1)]
    public void The_hero_cannot_walk_into_the_door_and_it_answers_him_from_wherever_he_presses_against_it(
        float x, float z, float eastward, float northward)
    {
        using var game = TestGame.InBattle(inLobby: _ =>
        {
            // Install points the first level at Fixture0 and provides a plain field under that
            // name. The yard has to come afterwards to take its place.
            Install("", "");
            Resources.Provide($"{ObjectManager.LevelFolder}Fixture0.yaml", DoorYard);
        });
        var footing = Scene.FindOfType<Footing>()!;
        var blocks = footing.Blocks.Select(block => block.Placed(footing.Owner)).ToList();
        game.StandAt(x, z);

        var deepest = float.MaxValue;
        game.Push(new Vector2(eastward, northward), seconds: 2, eachFrame: () =>
        {
            // The distance is negative inside a block, so the smallest value over all frames also
            // catches a hero who passes through and comes out again. Returning false keeps the
            // push going for its full two seconds.
            deepest = MathF.Min(deepest, blocks.Min(block => block.Distance(game.Hero.Owner.Position.XZ)));
            return false;
        });

        Assert.True(deepest > 0, $"the hero walked {-deepest:0.00} into the door");
        Assert.True(game.IsOpen(ConStr.TALKTIPSPANEL), "the door did not answer");
    }

    [Fact]
    public void The_arrow_keeps_reminding_of_the_key_and_then_of_the_door()
    {
        using var game = Enter(Monsters("Camp", 0, 40, 1) + Point("Door", "Door", -40, 40));
        game.StandAt(0, 30);
        game.WinFight();
        // Six seconds after the fight there is no reminder yet; after five more the arrow has come
        // up, so the wait lies between 6 and 11 seconds.
        game.StandAt(0, 20, seconds: 6);
        Assert.False(Arrow.m_scope.ActiveSelf);
        game.Wait(5);
        Assert.True(Arrow.m_scope.ActiveSelf && Arrow.Target!.Require<Reward>().data!.isKey);

        // The hero now stands where the camp was and takes the key, so the next reminder is for
        // the door, due west of him at (-40, 40).
        game.StandAt(0, 40, seconds: 11);
        Assert.True(Arrow.m_scope.ActiveSelf && Arrow.Owner.Forward.X < -0.99f);
        Assert.Equal((false, true), (game.Shows("menChild"), Scene.Find("fx_scene_men") is not null));

        EventCenter.Broadcast(EventDefine.ChangeLevelScene);
        game.Wait(10);
        Assert.False(Arrow.m_scope.ActiveSelf);
    }

    [Fact]
    public void A_trap_hurts_only_crell_that_enter_while_it_is_up_and_the_bar_drains_from_the_hp_before()
    {
        using var game = Enter(Sleepers("Shields", 0, 6, 1, "Shield2") + Point("Trap", "Trap", 0, 40, "damage: 60, warning: 2, danger: 1"));
        var trap = Scene.FindOfType<TrapTrigger>()!;
        // The crell are already inside when the danger starts at 2 seconds, and having entered
        // during the warning they stay unhurt.
        StepInAt(1.9f);
        game.Wait(0.5f);
        var unit = Army[0];
        Assert.Equal(1, unit.HpShare());

        StepInAt(2.1f);
        var fill = unit.Hud!.Owner.FindDeep("Fill")!.Require<Image>();
        Assert.Equal(1, fill.FillAmount, 0.06f);
        // Four seconds is longer than a whole cycle of three, so the trap comes up again under
        // units that never left. A second hit of 60 would kill them, but they keep 0.4.
        game.Wait(4);
        Assert.Equal(0.4f, unit.HpShare(), 0.001f);
        Assert.Equal(0.4f, fill.FillAmount, 0.001f);

        // This entry falls in the last tenth of a second of the danger and still counts: the
        // remaining 0.4 does not survive another 60.
        StepInAt(2.9f);
        Assert.Empty(Army);
        Assert.True(unit.isTrigger);
        var deaths = Proving.Heard<long>(EventDefine.CrellDie);
        // Meeting the trap once more must not report the dead unit's death a second time.
        trap.OnTrigger(unit);
        Assert.Empty(deaths);
        Assert.Equal(1, game.Hero.HpShare());

        // Leaves the trap first, so that coming back counts as entering, and waits for a fresh
        // cycle so that seconds is measured from the start of the warning. It lets just one frame
        // pass inside; the caller decides how long to stay.
        void StepInAt(float seconds)
        {
            game.StandAt(0, 30);
            game.Until(() => trap.timer < 0.1f, "a new warning");
            game.Until(() => trap.timer >= seconds, "the moment");
            game.StandAt(0, 41, seconds: Runtime.FrameTime);
        }
    }

    [Fact]
    public void A_trap_whose_effect_cannot_play_goes_through_its_phases_but_hurts_nobody()
    {
        using var game = TestGame.InBattle(inLobby: _ =>
        {
            Install(Sleepers("Shields", 0, 6, 1, "Shield2") + Point("Dud", "Trap", 0, 40));
            Resources.Provide("GameRes/Points/Dud.yaml", """
                use: GameRes/Points/Trap
                with: {warning: 1, danger: 5}
                TrapTrigger: {effectObj: WarningBack}
                """);
        });
        var trap = Scene.FindOfType<TrapTrigger>()!;
        game.StandAt(0, 30);
        game.Until(() => trap.isTrigger, "the danger");

        game.StandAt(0, 41, seconds: 1);
        // If the danger had ended meanwhile, full HP would prove nothing. Five seconds of danger
        // leave ample room for the one spent inside.
        Assert.True(trap.isTrigger);
        Assert.All(Army, unit => Assert.Equal(1, unit.HpShare()));
    }

    [Theory]
    [InlineData("Story", ConStr.PLOTPANEL)]
    [InlineData("TalentChest", ConStr.TALENTPANEL)]
    public void Story_stones_and_talent_chests_count_height_and_take_control_for_their_window(string kind, string window)
    {
        using var game = Enter(Point(kind, "Thing", 0, 30));
        var thing = Scene.Find("Thing")!;
        // Seen from above the hero is 4 units away, but with the height it is about 5.7, which is
        // out of reach. Once the thing is lowered, the same spot is near enough.
        thing.Position += Vector3.Up * 4;
        game.StandAt(0, 26, seconds: 1.2f);
        Assert.False(game.IsOpen(window));

        thing.Position = thing.Position.Flat;
        game.Frames(2);
        Assert.False(Scene.FindOfType<TouchInputPanel>()!.isCanDragJoy);
        game.Wait(1.1f);
        Assert.True(game.IsOpen(window));
    }

    [Fact]
    public void A_fork_opens_the_interlude_within_three_units()
    {
        using var game = Enter("");
        Template.Parse("{position: [0, 0, 30], FurcatItem: {item_id: '2'}}").Instantiate();

        game.StandAt(0, 26.9f);
        Assert.False(game.IsOpen(ConStr.INTERlUDEPANEL));

        game.StandAt(0, 27);
        Assert.True(game.IsOpen(ConStr.INTERlUDEPANEL));
    }

    [Fact]
    public void A_well_can_heal_hero_and_army_at_once_by_its_stage_buff()
    {
        using var game = Enter(Sleepers("Shields", 0, 6, 1) + Point("Well", "Well", 0, 40, "id: 2"));
        TabMgr_Stage_BuffConfig.Instance.Put(new Tab_Stage_BuffConfig { buffId = 900, attPerValue = 0.25f });
        var well = Scene.FindOfType<Well>()!;
        well.Init(900, 2);
        game.Wait(0.3f);
        game.Hurt(game.Hero, 0.5f);
        game.Hurt(Army[0], 0.5f);

        // Called directly, so the hero and the army are healed although they are far from the
        // well: 0.5 plus the buff's 0.25 gives 0.75.
        well.AddHP();

        Assert.Equal(0.75f, game.Hero.HpShare(), 0.01f);
        Assert.Equal(0.75f, Army[0].HpShare(), 0.01f);
    }

    [Fact]
    public void A_boss_label_shows_from_the_boss_to_the_next_level_and_a_stage_choice_is_found_by_its_class()
    {
        using var game = Enter("");
        var label = Template.Parse("{ArmNumBoss: {}, SelectStage: {level: 山洞}}").Instantiate().Require<ArmNumBoss>();
        game.Frames(2);
        Assert.Equal((false, SelectStage._Level.山洞), (label.Owner.ActiveSelf, SelectStage.Instance!.level));

        // The event's arguments come as an array with the boss first; the hero serves here because
        // any unit will do. The level change needs no arguments to clear the label.
        label.OnCreateBoss([game.Hero]);
        Assert.Equal((true, game.Hero), (label.Owner.ActiveSelf, label.m_Boss));

        label.ChangeLevelScene([]);
        Assert.Equal((false, null), (label.Owner.ActiveSelf, label.m_Boss));
    }
}
