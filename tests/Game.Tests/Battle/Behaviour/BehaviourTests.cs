/*
 * Checks how monsters, recruits and the hero choose targets, walk, follow, sleep and strike. Each
 * test places units in an Arena, then lets game time pass or waits for a condition, and compares
 * positions, targets or lost HP. The numbers in a test belong together: speeds, distances and
 * waiting times are chosen so that the right behaviour ends in one known place.
 */
using Tarnveil.BattleFramework;

namespace Tarnveil.Tests;

public sealed class BehaviourTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no battle is shared; Dispose ends
    /// it.
    /// </summary>
    readonly Arena arena = new();

    TestGame Game => arena.Game;

    public void Dispose() => arena.Dispose();

    [Fact]
    public void Monsters_go_for_the_nearest_of_the_army_and_for_the_hero_only_when_it_is_gone()
    {
        // The monster at z 2 is 27 and 14 away from the two recruits but just 2 from the hero, who
        // must still be its last choice.
        var far = arena.Recruit(CrellType.Shield, 0, -25);
        var near = arena.Recruit(CrellType.Shield, 0, -12);
        var monster = arena.Enemy(0, 2);
        arena.Fight();

        foreach (var expected in (Object_Base[])[near, far, arena.Hero])
        {
            Game.Wait(0.15f);
            Assert.Same(expected, monster.Target);
            // The expected target is killed, so the next round shows whom the monster turns to.
            arena.Hurt(expected);
        }
    }

    [Fact]
    public void A_monster_attacks_once_a_second_and_uses_a_skill_when_its_cooldown_and_five_seconds_are_over()
    {
        // The slow skill has a cooldown of 12 seconds, while the other two rows keep a cooldown of
        // zero.
        var (attack, slow, quick) = (arena.SkillRow(), arena.SkillRow(), arena.SkillRow());
        attack.SkillType = (int)SkillType.GeneralAttack;
        slow.CDTime = 12000;
        foreach (var row in (Tab_Skill_BaseConfig[])[attack, slow, quick])
        {
            (row.Range, row.SkillTime) = (50000, 300);
        }

        // The dummy's skill list must be replaced before the enemy is created, because its skills
        // are read right after.
        TabMgr_Hero_SkillConfig.Instance[Arena.DummyId].Skill = [slow.ID, quick.ID, attack.ID];
        var monster = arena.Enemy(0, 2);
        // With this much HP the monster outlives the 17 seconds of fighting.
        monster.property.curProperty.HP = monster.property.curProperty.HPMax = 1e6f;
        List<Tab_Skill_BaseConfig> casts = [];
        foreach (var skill in monster.skillMgr.curSkills.Values)
        {
            skill.SkillStartHandle = cast => casts.Add(cast.basicData.Config);
        }

        // The wait lets the slow cooldown and the five-second pause run out before the fight.
        // Skills then fall at about 0, 5, 10 and 15 seconds: slow, quick, quick because slow needs
        // until 12, and slow again.
        Game.Wait(12);
        arena.Fight();
        Game.Wait(17);

        Assert.Equal([slow, quick, quick, slow], casts.Where(cast => cast != attack));
        // Seventeen seconds allow up to 17 attacks, and the four skills may cost a few of them.
        Assert.InRange(casts.Count(cast => cast == attack), 14, 17);
    }

    [Fact]
    public void A_unit_that_got_where_its_target_was_waits_there_until_the_target_comes_into_range()
    {
        var enemy = arena.Enemy(0, 10);
        arena.Fight();
        Game.Wait(0.3f);

        // The enemy jumps 15 to the side while the hero is on his way. He must finish the walk to
        // z 10 and stay there, without hitting anything.
        enemy.setPosition2(new Vector3(15, 0, 10));
        Game.Wait(5);
        Assert.Equal(0, Arena.Lost(enemy));
        Assert.Equal(10, arena.Hero.getPosition().Z, 0.1f);

        enemy.setPosition2(new Vector3(2, 0, 10));
        Game.Until(() => Arena.Lost(enemy) > 0, "the hero to strike", 3);
    }

    /// <summary>At 21 a second a step is 0.35 long: the 28th ends 0.2 short of the point, and the 29th 0.15 past it.</summary>
    [Fact]
    public void A_walker_with_long_steps_stops_within_half_a_step_of_its_point_rather_than_swinging_around_it()
    {
        var unit = arena.Enemy(10, 0);
        unit.objectData.MS = 21;

        unit.actionMgr!.ChangeAction(ActionStateType.MoveToPos, new ActionArgs(Position: new Vector3(10, 0, 10)));
        Game.Wait(1);
        var walk = (Action_MoveToPos)unit.actionMgr.curAction!;
        var stoppedAt = unit.getPosition().Z;
        // A unit still swinging around its point would move in this half second, so the positions
        // are compared exactly.
        Game.Wait(0.5f);

        Assert.True(walk.isComplete);
        Assert.Equal(10.15f, stoppedAt, 0.01f);
        Assert.Equal(stoppedAt, unit.getPosition().Z);
    }

    [Fact]
    public void A_unit_on_its_way_back_to_the_ranks_does_not_carry_the_hero_off()
    {
        // The recruit starts 3 in front of the hero and has to find its way to its slot; the hero
        // may drift no more than 0.1 from the origin meanwhile.
        arena.Recruit(CrellType.Shield, 0, 3).ChangeBehavior(BehaviorType.Follow);
        PlayerManager.Instance.crellGroup.UpdateFormation();

        Game.Wait(5);

        Assert.InRange(arena.Hero.getPosition().Length(), 0, 0.1f);
    }

    [Fact]
    public void A_sleeper_wakes_near_the_hero_and_keeps_to_its_slot_however_far_the_hero_goes()
    {
        Object_Crell? unit = null;
        // Recruit is not used here, because it would collect the unit, and the test needs one
        // still waiting to be found.
        ObjectManager.Instance.CreateCrell(CrellType.Knife, made => unit = made);
        Game.Until(() => unit is not null, "the unit");
        unit!.ChangeBehavior(BehaviorType.Sleep);
        var sleep = (AIBehaviorState_Sleep)unit.AIMgr!.BehaviorManager.CurBehavior!;
        // Puts the unit at a distance from the hero, who is at the origin, and runs the check by
        // hand, so no game time has to pass.
        bool CollectsFrom(float distance)
        {
            unit.setPosition2(new Vector3(distance, 0, 0));
            sleep.CheckCollect();
            return unit.CurrentBehavior == BehaviorType.Follow;
        }

        Assert.True(unit.Model!.FindDeep("Sleep")!.ActiveSelf);
        // The calls run from left to right, and the far one must come first: once collected, the
        // unit would follow at any distance.
        Assert.Equal((false, true), (CollectsFrom(6.5f), CollectsFrom(5.5f)));
        PlayerManager.Instance.crellGroup.UpdateFormation();
        // The second jump is 190 long, and the unit again has 2.5 seconds to stand idle on its
        // slot.
        foreach (float z in (float[])[10, 200])
        {
            arena.Hero.setPosition2(new Vector3(0, 0, z));
            Game.Wait(2.5f);
            Assert.InRange(Vector3.Distance(unit.getPosition(), unit.Slot!.Position), 0, 0.15f);
            Assert.Equal((ActionStateType.Idle, false), (unit.actionMgr!.curActionState, unit.Model!.FindDeep("Sleep")!.ActiveSelf));
        }
    }

    [Theory]
    [InlineData(ActionStateType.MoveToTarget)]
    [InlineData(ActionStateType.Follow)]
    public void A_walk_after_an_object_reaches_it_and_stops_where_it_is_when_the_object_goes(ActionStateType walk)
    {
        var unit = arena.Enemy(10, 0);
        // At a speed of 3 the first goal, 2 away, is reached within the second.
        unit.objectData.MS = 3;
        var goal = new SceneObject("Goal") { Position = new Vector3(10, 0, 2) };

        unit.actionMgr!.ChangeAction(walk, new ActionArgs(Target: goal));
        Game.Wait(1);
        Assert.Equal(2, unit.getPosition().Z, 0.06f);

        // One second toward the distant goal takes the unit from 2 to about 5. It must still be
        // there a second after the goal is gone.
        goal.Position = new Vector3(10, 0, 50);
        unit.actionMgr.ChangeAction(walk, new ActionArgs(Target: goal));
        Game.Wait(1);
        goal.DestroyNow();
        Game.Wait(1);
        Assert.Equal(5, unit.getPosition().Z, 0.15f);
    }

    [Fact]
    public void The_army_fights_on_when_the_heros_death_cuts_its_casts_short()
    {
        var unit = arena.Recruit(CrellType.Shield, 0, 5);
        var enemy = arena.Enemy(0, 6);
        arena.Fight();
        // The hero has to die while the recruit's blow is under way, since that is the cast his
        // death cuts short.
        Game.Until(() => unit.skillMgr.skillBase!.excute, "the first blow to begin");

        arena.Hurt(arena.Hero);

        Game.Until(() => Arena.Lost(enemy) > 0, "the next blow", 3);
    }
}
