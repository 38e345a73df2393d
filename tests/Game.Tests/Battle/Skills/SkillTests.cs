/*
 * Casts skills in a small arena and compares the outcome with numbers worked out by hand: health
 * lost, projectiles still in the scene, energy, sounds and finish callbacks. A typical test places
 * enemies, gets a skill row from Arena, casts it, lets Game.Wait move game time on and then reads
 * the result. xUnit makes a new instance for each case, so each starts with its own Arena, which
 * Dispose takes down. Line places enemies straight ahead of the hero, and Hits turns their losses
 * into one character each.
 */
using Tarnveil.BattleFramework;
using Tarnveil.Crell.Buff;

namespace Tarnveil.Tests;

public sealed class SkillTests : IDisposable
{
    readonly Arena arena = new();

    TestGame Game => arena.Game;

    public void Dispose() => arena.Dispose();

    /// <summary>The enemies stand 2 ahead (the target), 3.4 ahead, 3.6 ahead, and 2 behind.</summary>
    [Theory]
    [InlineData(DamageShape.Sector, 1, 90, 9, 0, "XX..")]
    [InlineData(DamageShape.Sector, 1, 360, 9, 0, "XX.X")]
    [InlineData(DamageShape.Sector, 1, 90, 9, 1, "XX.X")]
    [InlineData(DamageShape.Sector, 1, 360, 1, 0, "X...")]
    [InlineData(DamageShape.Sector, 0, 360, 9, 0, "XXX.")]
    [InlineData(DamageShape.Point, 1, 0, 0, 0, "X...")]
    [InlineData(DamageShape.Rect, 1, 9000, 9, 0, "....")]
    public void A_hit_takes_the_units_its_shape_covers(DamageShape shape, int onCaster, int width, int most, int follows, string expected)
    {
        // Range 3000 stands for 3 units, yet the enemy at 3.4 is hit and the one at 3.6 is not, so
        // the reach goes a little beyond the range. Centred on the target at 2, the shape covers
        // the one at 3.6, which is 1.6 away, but misses the one behind, which is 4 away even for a
        // full circle.
        var enemies = Line(2, 3.4f, 3.6f, -2);
        var direct = new Tab_Skill_DirectConfig { Shape = (int)shape, Center = onCaster, Range = 3000, Width = width };
        (direct.TargetCount, direct.FollowTarget) = (most, follows);

        arena.Cast(arena.SkillRow(direct), enemies[0]);
        Game.Wait(1.1f);

        Assert.Equal(expected, Hits(enemies));
    }

    /// <summary>
    /// Hits fall every 0.3 s and the looks at 0.25, 0.35, 0.65 and 2.65 s, which gives 0, 100, 200
    /// and 300. Nine hits are asked for, but the cast is over before the fourth at 1.2 s. The hero
    /// starts 100 down and gets back 10 percent of each 100 dealt, so three hits leave it 70 down.
    /// </summary>
    [Fact]
    public void A_series_of_hits_keeps_its_times_heals_the_caster_and_stops_with_the_cast()
    {
        var enemy = arena.Enemy(0, 2);
        arena.Hurt(arena.Hero, 100);
        arena.Hero.property.curProperty.AtkToHpNum = 10;
        var skill = arena.Cast(arena.SkillRow(new() { Shape = 3, DamageTime = 300, HitCount = 9, HitInterval = 300 }), enemy);

        // The spread runs the lambda once per entry and in order, so each wait adds to those
        // before it.
        float[] lost = [.. ((float[])[0.25f, 0.1f, 0.3f, 2]).Select(seconds =>
        {
            Game.Wait(seconds);
            return Arena.Lost(enemy);
        })];

        Assert.Equal([0, 100, 200, 300], lost);
        Assert.Equal((70, false), (Arena.Lost(arena.Hero), skill.excute));
    }

    /// <summary>
    /// The hit must cost the immune enemy nothing in both cases. A list of one entry leaves its
    /// attack at 100, while the same effect followed by a 0 is applied and adds 50.
    /// </summary>
    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 150)]
    public void An_immune_unit_takes_no_hit_but_gets_the_effects_of_a_list_with_two_entries(bool isPadded, float attack)
    {
        var enemy = arena.Enemy(0, 2);
        arena.Afflict(enemy, BuffType.AttckNoDamage, 5);
        var row = arena.SkillRow(new() { Shape = 3 });
        int bonus = arena.EffectRow(BuffType.Attack, 5, "1;1;50");
        row.BuffId = isPadded ? [bonus, 0] : [bonus];

        arena.Cast(row, enemy);
        Game.Wait(0.1f);

        Assert.Equal((0, attack), (Arena.Lost(enemy), enemy.property.GetCurProperty(AttributeType.P_A)));
    }

    /// <summary>The enemies stand 2, 4 (the target), 7 and 12 ahead; the shot can fly 10.</summary>
    [Theory]
    [InlineData(ChildType.Direction, 1, 9, "XXX.")]
    [InlineData(ChildType.Direction, 1, 1, "X...")]
    [InlineData(ChildType.Direction, 0, 9, "....")]
    [InlineData(ChildType.Point, 1, 9, "XX..")]
    [InlineData(ChildType.Target, 1, 9, ".X..")]
    [InlineData(ChildType.Chain, 1, 9, "....")]
    public void A_projectile_hits_each_unit_on_its_way_once_and_is_gone(ChildType type, int collides, int most, string expected)
    {
        // The target is the second enemy, so the types can be told apart: a Direction shot goes on
        // past it to the one at 7, a Point shot ends at its spot after passing the one at 2, and a
        // Target shot leaves the one at 2 unharmed.
        var enemies = Line(2, 4, 7, 12);
        var shot = new Tab_Skill_ChildConfig { childType = (int)type, speed = 10000, time = 1000, radius = 300 };
        (shot.isCollision, shot.MaxHit) = (collides, most);

        var skill = arena.Cast(arena.SkillRow(child: shot), enemies[1]);

        // The second cast sends the first one's object out again.
        for (int cast = 0; cast < 2; cast++)
        {
            Game.Wait(1.2f);
            Assert.Equal(expected, Hits(enemies));
            Assert.Empty(Scene.FindAllOfType<Child>());
            // Gives back the 100 a hit took, so that the second pass counts from full health; for
            // an enemy that was missed it must change nothing.
            enemies.ForEach(enemy => enemy.property.AddHp(100));
            // Starts the cast that the next pass looks at. The one begun by the last pass is not
            // checked.
            skill.Begin();
        }
    }

    /// <summary>
    /// The shot flies 10 units, past friends at 3 and 6, while the one enemy stands at 40. Both
    /// friends must lose 100 although the target is out of the shot's reach.
    /// </summary>
    [Fact]
    public void A_shot_that_may_hit_friends_hits_those_on_its_way_with_no_enemy_near()
    {
        var far = arena.Enemy(0, 40);
        var friends = new[] { arena.Recruit(CrellType.Shield, 0, 3), arena.Recruit(CrellType.Knife, 0, 6) };
        // No fight is started here, so the test fills the hero's camp itself; the recruits have to
        // be listed there before the cast.
        BattleManager.Instance.BattleModel!.CampAObjs.AddRange([arena.Hero, .. friends]);
        var shot = new Tab_Skill_ChildConfig { childType = (int)ChildType.Direction, speed = 10000, time = 1000, radius = 300 };
        (shot.isCollision, shot.MaxHit) = (1, 9);
        var row = arena.SkillRow(child: shot);
        (row.DamageTargetCamp, row.DamageTargetType) = ((int)TargetCamp.EnemyAndFriend, (int)(ObjectType.Crell | ObjectType.Monster));

        arena.Cast(row, far);
        Game.Wait(1.2f);

        Assert.Equal([100f, 100f, 0f], [.. friends.Select(Arena.Lost), Arena.Lost(far)]);
    }

    /// <summary>
    /// Speed is left at zero while a vertical acceleration is set, so there is no flight time from
    /// which to work out an arc. Both looks, at 0.2 and 0.4 s, fall within the shot's life of 0.5
    /// s.
    /// </summary>
    [Fact]
    public void A_shot_without_speed_stays_where_it_was_launched_even_when_it_would_arc()
    {
        var row = arena.SkillRow(child: new() { childType = 3, time = 500, verticalAccelerate = 20000 });
        arena.Cast(row, arena.Enemy(0, 10));
        Game.Wait(0.2f);
        var shot = Scene.FindOfType<Child>()!.Owner;
        var launched = shot.Position;
        Game.Wait(0.2f);

        // Dividing a distance by a speed of zero gives infinity or NaN without an exception.
        // Infinity equals itself, so the comparison below would not notice an infinite height.
        Assert.True(float.IsFinite(launched.Y));
        Assert.Equal(launched, shot.Position);
    }

    [Fact]
    public void A_homing_shot_arcs_after_its_target_and_ends_when_the_target_or_the_battle_is_gone()
    {
        var enemy = arena.Enemy(0, 10);
        var row = arena.SkillRow(child: new() { childType = 1, speed = 10000, time = 600000, verticalAccelerate = 20000 });
        arena.Cast(row, enemy);
        Game.Wait(0.5f);
        // Ten units at 10 a second take 1 s, and with a pull of 20 the shot must start upwards at
        // 10. Halfway, its height is 10 * 0.5 - 20 * 0.5 * 0.5 / 2 = 2.5.
        Assert.Equal(2.5f, Scene.FindOfType<Child>()!.Owner.Position.Y, 0.05f);
        // Steps 8 aside in mid-flight. A shot that kept to its first line would miss, so the 100
        // lost below shows that it turned.
        enemy.setPosition2(new Vector3(8, 0, 5));
        Game.Wait(1);
        Assert.Equal(100, Arena.Lost(enemy));

        arena.Cast(row, enemy);
        Game.Wait(0.2f);
        // Takes the target away while the shot is still in the air; with a life of 600 s, its own
        // time cannot be what ends it.
        enemy.ClearData();
        Game.Frames(2);
        Assert.Empty(Scene.FindAllOfType<Child>());

        // At 0.01 units a second this shot neither arrives nor runs out of time, so leaving for
        // the lobby has to be what removes it.
        arena.Cast(arena.SkillRow(child: new() { childType = 3, speed = 10, time = 600000 }), arena.Enemy(0, 50));
        Game.Wait(0.2f);
        Assert.Single(Scene.FindAllOfType<Child>());
        Game.ReturnToLobby();
        Assert.Empty(Scene.FindAllOfType<Child>());
    }

    /// <summary>
    /// Strikes are due at 0.5, 1.5 and 2.5 s around the spot 8 ahead, with a reach of 2. The first
    /// takes the enemies at 8 and 9. The target then walks off, so the second takes just the one at
    /// 9, and the caster dies before the third. The enemy at 12 is out of reach throughout, which
    /// gives 100, 200 and 0.
    /// </summary>
    [Fact]
    public void A_ground_area_strikes_where_the_target_stood_until_its_caster_dies()
    {
        var enemies = Line(8, 9, 12);
        var area = new Tab_Skill_ChildConfig
        {
            childType = 8,
            Shape = 1,
            Width = 360,
            Range = 2000,
            TargetCount = 9,
            DamageTime = 500,
            HitInterval = 1000,
            MaxHit = 3,
            time = 9000,
        };
        arena.Cast(arena.SkillRow(child: area), enemies[0]);
        Game.Wait(1);
        enemies[0].setPosition2(new Vector3(9, 0, 0));
        Game.Wait(1);
        arena.Hurt(arena.Hero);
        Game.Wait(1);

        Assert.Equal([100, 200, 0], enemies.Select(Arena.Lost));
        Assert.Empty(Scene.FindAllOfType<Child>());
    }

    /// <summary>
    /// The first area is laid and ends while the hero is twice its size, and the hero is back to
    /// normal before the second cast. If the reused object took on a scale from its time under the
    /// hero, its size in the world would differ from one.
    /// </summary>
    [Fact]
    public void A_ground_area_is_laid_at_its_own_size_even_when_it_waited_under_a_caster_that_has_since_grown()
    {
        var row = arena.SkillRow(child: new() { childType = 8, Shape = 1, Width = 360, Range = 2000, time = 500 });
        arena.Hero.Owner.LocalScale = new Vector3(2);
        var skill = arena.Cast(row, arena.Enemy(0, 8));
        Game.Wait(1.6f);
        arena.Hero.Owner.LocalScale = Vector3.One;

        skill.Begin();
        Game.Wait(0.2f);

        Assert.Equal(Vector3.One, Scene.FindOfType<ChildFixed>()!.Owner.LossyScale);
    }

    /// <summary>
    /// The enemy has 50 health left, so the one hit of 100 kills it and wins the fight. With length
    /// 0, hit and end of cast fall into the same frame and the finish is still reported. With 1000,
    /// the kill resets the cast first and no finish follows.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1000, 0)]
    public void A_hit_that_ends_the_fight_resets_the_cast_so_that_only_a_cast_shorter_than_a_frame_still_finishes(int length, int finishes)
    {
        var enemy = arena.Enemy(0, 2);
        arena.Hurt(enemy, 950);
        var row = arena.SkillRow(new() { Shape = 3, DamageTime = length });
        row.SkillTime = length;
        arena.Fight();
        // Keeps the hero from attacking by itself, so that the blow which ends the fight is the
        // cast's.
        arena.Hero.ChangeBehavior(BehaviorType.Idle);
        var skill = arena.Cast(row, enemy);
        var finished = 0;
        // Attached after Cast has returned, so the one finish expected for length 0 has to come
        // from a later update and not from within Cast.
        skill.SkillFinishHandle = _ => finished++;

        Game.Wait(1.5f);

        Assert.Equal([true], arena.Outcomes);
        Assert.Equal(finishes, finished);
    }

    /// <summary>
    /// No frame passes between the three casts, so their sounds start at the same moment; each
    /// needs a source of its own, and sharing one would make the count smaller than 3.
    /// </summary>
    [Fact]
    public void Every_cast_makes_its_sound_however_many_begin_together()
    {
        var row = arena.SkillRow(new() { Shape = 3 });
        TabMgr_Skill_ResConfig.Instance[row.ID].SoundEffect = 220;
        var enemy = arena.Enemy(0, 2);

        for (var i = 0; i < 3; i++)
        {
            arena.Cast(row, enemy);
        }

        Assert.Equal(3, Scene.FindAllOfType<AudioSource>().Count(sound => sound.Owner.Name == "Audio_Skill"));
    }

    /// <summary>
    /// Four picks are offered, the first of them twice, and the first three must be kept in order.
    /// Energy reaches 3 after 3.5 s of fighting, and the enemy is unhurt until the command, which
    /// spends 2 and deals 100. The 1 left over must neither grow after the fight nor pay a cost of
    /// 1.5.
    /// </summary>
    [Fact]
    public void The_hero_learns_three_picks_and_casts_them_only_on_command_for_energy_earned_in_fights()
    {
        var hero = arena.Hero;
        var enemy = arena.Enemy(0, 100);
        var picks = Enumerable.Range(0, 4).Select(_ => arena.SkillRow(new() { Shape = 3 })).ToList();
        picks[0].SkillExpend = 2;
        // A skill learned already is not learned again.
        hero.skillMgr.AddSkill(picks[0].ID);
        picks.ForEach(pick => hero.skillMgr.AddSkill(pick.ID));
        // Without critical hits, one cast takes exactly 100.
        hero.property.curProperty.CRI = 0;
        Assert.Equal(picks.Take(3), hero.skillMgr.GetSkills().Select(skill => skill.basicData.Config));
        // Time spent outside a fight, which must not show in the energy counted below.
        Game.Wait(6);

        arena.Fight();
        Game.Wait(3.5f);
        Assert.Equal((3, 0), (hero.SkillCost.Current, Arena.Lost(enemy)));
        PlayerManager.Instance.UseSkill($"{picks[0].ID}");
        Game.Frames(2);
        Assert.Equal((1, 100), (hero.SkillCost.Current, Arena.Lost(enemy)));

        arena.Hurt(enemy);
        Game.Wait(3);
        Assert.Equal((1, false), (hero.SkillCost.Current, hero.SkillCost.Cost(1.5f)));
    }

    [Fact]
    public void Every_skill_on_offer_changes_something_in_a_fight()
    {
        var hero = arena.Hero;
        var enemy = arena.Enemy(0, 3);
        // A hero at full health would hide what a healing skill does.
        arena.Hurt(hero, 500);
        // The tuple is boxed, and its Equals compares the four values, so a change in any one of
        // them counts as an effect.
        object State() => (Arena.Hp(enemy), Arena.Hp(hero), hero.Buffs.Buffs.Count, PlayerManager.Instance.crellGroup.crells.Count);
        // Errors logged up to here are skipped at the end, so that the final check covers just the
        // casts.
        int lobbyErrors = Game.Errors.Count();

        foreach (int id in TabMgr_SkillRandomConfig.Instance[100].skillIds)
        {
            // Undoes what the skill before may have done to the enemy's health and place, so that
            // each skill meets it in the same spot.
            enemy.property.AddHp(1000);
            enemy.setPosition2(new Vector3(0, 0, 3));
            object before = State();
            arena.Cast(TabMgr_Skill_BaseConfig.Instance[id], enemy);
            Game.Wait(1.2f);
            Assert.False(before.Equals(State()), $"skill {id} did nothing");
            // Gives lasting effects time to run out; one that ended during the next skill's wait
            // would be taken for that skill's work.
            Game.Wait(7);
        }

        Assert.Empty(Game.Errors.Skip(lobbyErrors));
    }

    /// <summary>
    /// The target dies and the command comes with no frame in between, so the hero has had no
    /// update in which to choose again. The skill must still land, on the enemy at 60.
    /// </summary>
    [Fact]
    public void A_skill_command_is_not_wasted_on_a_fallen_target()
    {
        var enemies = Line(40, 60);
        var pick = arena.SkillRow(new() { Shape = 3 });
        arena.Hero.skillMgr.AddSkill(pick.ID);
        arena.Hero.property.curProperty.CRI = 0;
        arena.Fight();
        Game.Until(() => arena.Hero.Target == enemies[0], "the hero to take aim");

        arena.Hurt(enemies[0]);
        PlayerManager.Instance.UseSkill($"{pick.ID}");
        Game.Frames(2);

        Assert.Equal(100, Arena.Lost(enemies[1]));
    }

    /// <summary>
    /// The first 20.5 s of fighting must bring no cast. The broadcast at the end of that pass leads
    /// to one hit of 100 within the next 20.5 s, and the second broadcast must add none, hence 0,
    /// 100, 100. Critical hits and the hero's speed are set to zero so that nothing else changes
    /// the loss.
    /// </summary>
    [Fact]
    public void A_passive_ignores_fights_but_its_own_signal_casts_the_newest_skill_once_after_twenty_seconds()
    {
        var enemy = arena.Enemy(0, 400);
        var (passive, newest) = (arena.SkillRow(new() { Shape = 3 }), arena.SkillRow(new() { Shape = 3 }));
        passive.SkillType = (int)SkillType.Passive;
        arena.Hero.skillMgr.AddSkill(passive.ID);
        arena.Hero.skillMgr.AddSkill(newest.ID);
        (arena.Hero.property.curProperty.CRI, arena.Hero.objectData.MS) = (0, 0);
        arena.Fight();

        foreach (float lost in (float[])[0, 100, 100])
        {
            Game.Wait(20.5f);
            Assert.Equal(lost, Arena.Lost(enemy));
            EventManager.Instance.Broadcast(EventDefine.BattleStart, []);
        }
    }

    /// <summary>
    /// Any other loss, such as 200 from being hit twice, becomes a question mark and fails the
    /// comparison instead of passing for a hit.
    /// </summary>
    static string Hits(List<Object_Enemy> enemies) => string.Concat(enemies.Select(enemy => Arena.Lost(enemy) switch
    {
        0 => '.',
        100 => 'X',
        _ => '?',
    }));

    /// <summary>
    /// Distances run along z from the hero's place at the origin, and a negative one is behind. The
    /// order of the arguments is the order of the characters in Hits.
    /// </summary>
    List<Object_Enemy> Line(params float[] ahead) => [.. ahead.Select(z => arena.Enemy(0, z))];
}
