/*
 * Checks what happens to single units outside skill casting: hits, death and removal, walking,
 * changing form, being thrown, and the health bars and sounds that go with them. Tests act on
 * units from an Arena, let frames or game time pass and read positions, materials and scene
 * objects. Many turn on order, such as a body that outlasts its death or a model that loads later
 * than it was asked for. Throw, Sounding and BodyOf supply the knock-back data and the readings
 * several tests share.
 */
using Tarnveil.BattleFramework;

namespace Tarnveil.Tests;

public sealed class UnitTests : IDisposable
{
    readonly Arena arena = new();

    TestGame Game => arena.Game;

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// The heal of 500 reports 300, the part that fits below the maximum of 1000. The flash is over
    /// 0.25 s after the first hit, though only 0.1 s after the second change, so a later change
    /// must not prolong it.
    /// </summary>
    [Fact]
    public void Hits_report_their_signed_change_and_flash_until_shortly_after_the_first()
    {
        var unit = arena.Enemy(0, 5);
        List<(float, float)> reports = [];
        unit.OnDamageAction += (hp, change) => reports.Add((hp, change));

        arena.Hurt(unit, 300);
        Game.Wait(0.15f);
        arena.Hurt(unit, -500);

        Assert.Equal([(700, -300), (1000, 300)], reports);
        Assert.Equal(2, BodyOf(unit).GetFloat("_Intensity"));
        Game.Wait(0.1f);
        Assert.Equal(0, BodyOf(unit).GetFloat("_Intensity"));
    }

    [Fact]
    public void A_paused_game_holds_a_dissolving_body_where_it_is()
    {
        var unit = arena.Enemy(0, 5);
        unit.DissoveHide();
        Game.Wait(2f);
        var dissolved = unit.dissoleFloat;
        Assert.InRange(dissolved, 0.4f, 0.6f);

        // Stops game time while frames go on, so a dissolve driven by real time would move on
        // during the wait.
        Clock.Scale = 0f;
        Game.Wait(0.5f);
        Assert.Equal(dissolved, unit.dissoleFloat);
        Assert.Equal(dissolved, BodyOf(unit).GetFloat("_Dissolve"));
    }

    /// <summary>
    /// Hurt returns the signed change. On a dead unit even a heal must return 0, and a further Die
    /// must not announce the death again. The body is still there 1.4 s after death and gone by 1.7
    /// s.
    /// </summary>
    [Fact]
    public void A_monster_dies_once_yields_its_energy_and_is_removed()
    {
        var unit = arena.Enemy(0, 5);
        List<long> deaths = [];
        EventCenter.AddListener<long>(EventDefine.CrellDie, deaths.Add);

        Assert.Equal(-1000, arena.Hurt(unit, 1000));
        Assert.Equal(0, arena.Hurt(unit, -50));
        unit.Die();

        Assert.Equal([unit.objectData.objectId], deaths);
        Assert.Equal(7, DataManager.Instance.PlayerEvergy);
        Game.Wait(1.4f);
        Assert.True(unit.IsAlive());
        Game.Wait(0.3f);
        Assert.False(unit.IsAlive());
    }

    [Fact]
    public void Every_hit_and_every_death_makes_its_sound_however_many_come_at_once()
    {
        // The enemies share this row, so one change gives both their death sound.
        TabMgr_Hero_ResConfig.Instance[Arena.DummyId].DeadSoundId = 213;
        List<Object_Crell> knives = [arena.Recruit(CrellType.Knife, 1, 0), arena.Recruit(CrellType.Knife, -1, 0)];
        List<Object_Enemy> enemies = [arena.Enemy(0, 5), arena.Enemy(0, 6)];

        knives.ForEach(knife => knife.OnHitTarget());
        enemies.ForEach(enemy => arena.Hurt(enemy));

        Assert.Equal((2, 2), (Sounding("Audio_Hit"), Sounding("Audio_Die")));
    }

    /// <summary>
    /// The dead unit gives up its display at once, and the next unit takes it while the body still
    /// lies there. The wait runs past the removal of the body, which must not hide a display that
    /// now belongs to another.
    /// </summary>
    [Fact]
    public void Removing_a_body_leaves_its_old_display_with_the_unit_that_has_it_now()
    {
        var dead = arena.Enemy(0, 5);
        var display = dead.Hud;
        arena.Hurt(dead);
        var next = arena.Enemy(0, 6);
        Assert.Same(display, next.Hud);

        Game.Wait(2);

        Assert.True(next.Hud!.Owner.ActiveSelf);
    }

    /// <summary>
    /// Sixty frames make one second, and a stick pushed to 0.3 must still cover the full MS. The
    /// wall's near face is at x 2.5, so on layer 0 the hero halts just short of it; on layer 11 the
    /// wall is ignored.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(11, false)]
    public void The_joystick_walks_the_hero_until_a_wall_is_in_the_way(int layer, bool stops)
    {
        var wall = new SceneObject("Wall") { Position = new Vector3(3, 0, 0), Layer = layer };

        // Low enough for the hero's body to pass over it: only the look ahead can stop the walk.
        wall.Add<BoxCollider>().Size = new Vector3(1, 0.5f, 4);
        for (int frame = 0; frame < 60; frame++)
        {
            arena.Hero.MoveHero(new Vector2(0.3f, 0));
            Game.Frames();
        }

        Assert.Equal(stops ? 2.45f : arena.Hero.objectData.MS, arena.Hero.getPosition().X, 0.15f);
    }

    [Fact]
    public void The_start_walk_reaches_a_start_point_at_the_world_origin()
    {
        // Makes sure of the premise: the start point lies at zero, a position that could be
        // mistaken for having none.
        Assert.Equal(Vector3.Zero, Scene.FindOfType<StartPoint>()!.Owner.Position);
        arena.Hero.setPosition2(new Vector3(0, 0, -13));

        PlayerManager.Instance.Move2StartPos(true);
        Game.Wait(1);
        PlayerManager.Instance.Move2StartPos(false);

        Assert.Equal(0, arena.Hero.getPosition().Z, 0.5f);
    }

    /// <summary>
    /// The half second lets the new model load before the second hit. The 100 lost earlier must
    /// carry over, so the total is 101, and the flash must show on the new model's material.
    /// </summary>
    [Fact]
    public void Evolving_swaps_the_model_which_flashes_like_the_old_one_and_keeps_the_attributes()
    {
        var hero = arena.Hero;
        arena.Hurt(hero, 100);

        hero.Evolve(1011);
        Game.Wait(0.5f);
        arena.Hurt(hero, 1);

        Assert.Equal((1011, "SunfireAvatar", hero.Owner), (hero.objectData.configId, hero.Model!.Name, hero.Model.Parent));
        Assert.Equal(101, Arena.Lost(hero));
        Assert.Equal(2, BodyOf(hero).GetFloat("_Intensity"));
    }

    /// <summary>
    /// At 0.6 s the unit is in the middle stage, which runs from 0.41 to 0.82 s, at the full height
    /// of 2. The stages carry it 5 + 3 + 2 = 10 units sideways, while its z stays at 5. The block
    /// on movement lasts 5 s, so it covers the whole flight.
    /// </summary>
    [Fact]
    public void A_knock_back_throws_a_rooted_unit_through_the_air_and_sets_it_down()
    {
        var unit = arena.Enemy(0, 5);
        arena.Afflict(unit, Crell.Buff.BuffType.DisableMove, 5);
        var status = Throw();

        unit.BeHitShift(status, Vector3.Right);
        Game.Wait(0.6f);
        Assert.Equal(2, unit.getPosition().Y, 0.01f);
        Game.Wait(0.8f);

        Assert.Equal(10, unit.getPosition().X, 0.1f);
        Assert.Equal((0, 5, false), (unit.getPosition().Y, unit.getPosition().Z, unit.isBeHitShift));
    }

    [Theory]
    [InlineData(false, "Walk")]
    [InlineData(true, "Death")]
    public void A_unit_thrown_by_the_blow_that_killed_it_goes_on_dying_in_the_air(bool killed, string playing)
    {
        var unit = arena.Enemy(0, 5);
        if (killed)
        {
            arena.Hurt(unit);
        }

        unit.BeHitShift(Throw(air: "Walk"), Vector3.Right);
        // In the middle stage of the throw, where the air animation would have replaced the death
        // one.
        Game.Wait(0.6f);

        Assert.Equal(playing, unit.Model!.GetInChildren<Animator>()!.CurrentState);
    }

    /// <summary>
    /// Health drops to half at once, while CashHealth starts full and catches up later. The bar is
    /// still shown at 1.9 s and hidden at 2 s, and the death of its unit must remove it within a
    /// frame.
    /// </summary>
    [Fact]
    public void A_floating_bar_shows_for_two_seconds_after_a_change_and_goes_with_its_unit()
    {
        var unit = arena.Enemy(0, 5);
        unit.InitBloodBar();
        var bar = unit.blood!;
        float Fill(string name) => bar.Owner.FindDeep(name)!.Require<Image>().FillAmount;
        bool IsShown() => bar.Owner.FindDeep("Parent")!.ActiveSelf;
        Assert.False(IsShown());

        bar.InitHp(500, 250);
        Assert.Equal((0.5f, 1), (Fill("Health"), Fill("CashHealth")));
        Game.Wait(1.9f);
        Assert.Equal((0.5f, true), (Fill("CashHealth"), IsShown()));
        Game.Wait(0.2f);
        Assert.False(IsShown());

        arena.Hurt(unit);
        Game.Frames();
        Assert.False(bar.IsAlive());
    }

    /// <summary>
    /// Both changes are asked for before a frame passes, so two loads are under way together.
    /// Whichever ends first, the earlier model must not be put on or left behind.
    /// </summary>
    [Fact]
    public void A_hero_that_changes_form_again_before_the_model_has_loaded_wears_only_the_last()
    {
        arena.Hero.Evolve(1011);
        arena.Hero.Evolve(1012);
        Game.Wait(0.5f);

        Assert.Equal("StormAvatar", arena.Hero.Model!.Name);
        Assert.Null(arena.Hero.Owner.FindDeep("SunfireAvatar"));
    }

    [Fact]
    public void A_boss_borrows_the_battle_windows_bar_which_outlives_it()
    {
        // Has to be set before the enemy is made, so that it comes into being as a boss.
        TabMgr_Hero_BaseConfig.Instance[Arena.DummyId].ObjectType = (int)ObjectType.Boss;
        var boss = arena.Enemy(0, 5);
        arena.Hurt(boss, 250);

        boss.InitBloodBar();
        var bar = boss.blood!;
        Assert.Equal((false, 0.75f), (bar.is_follow, bar.Owner.FindDeep("Health")!.Require<Image>().FillAmount));

        arena.Hurt(boss);
        Game.Wait(2);
        // Two seconds is enough for a plain monster's body to be removed; here both boss and bar
        // must still exist, with the bar merely hidden.
        Assert.True(bar.IsAlive() && boss.IsAlive());
        Assert.False(bar.Owner.FindDeep("Parent")!.ActiveSelf);
    }

    /// <summary>A throw that rises 2 high for 0.41 s, then flies and falls for as long, 10 units in all.</summary>
    static SkillDamageStatus Throw(string air = "")
    {
        TabMgr_Skill_DamageStatusConfig.Instance.Put(new Tab_Skill_DamageStatusConfig
        {
            ID = 9000,
            Height = 2000,
            UppTime = 410,
            UppDistance = 5000,
            AirTime = 410,
            AirDistance = 3000,
            AirAnimation = air,
            DownTime = 410,
            DownDistance = 2000,
        });
        // Init is given just the id, so the row has to be in the table first.
        var status = new SkillDamageStatus();
        status.Init(9000);
        return status;
    }

    static int Sounding(string name) => Scene.FindAllOfType<AudioSource>().Count(source => source.Owner.Name == name);

    /// <summary>
    /// Looks the material up anew through the current model, so after a change of form it reads the
    /// new body.
    /// </summary>
    static Material BodyOf(Object_Base unit) => unit.Model!.FindDeep("Obj_Body")!.Require<ModelRenderer>().Material;
}
