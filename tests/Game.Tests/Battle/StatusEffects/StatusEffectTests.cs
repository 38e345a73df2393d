/*
 * Puts timed effects on units in an arena and checks when they hold, what they change and what
 * they leave behind. Effects come either from Arena.Afflict or from a row made by EffectRow and
 * handed to BuffSystem; Game.Wait then runs their time down and the test reads the unit's flags,
 * attributes, visuals or behaviour. The later tests cover effects that block a unit and must not
 * bring back a behaviour that a fight or a death has since replaced.
 */
using Tarnveil.Crell.Buff;

namespace Tarnveil.Tests;

public sealed class StatusEffectTests : IDisposable
{
    readonly Arena arena = new();

    TestGame Game => arena.Game;

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// The delay of 3 s and the duration of 2 s add up, so the effect is still on at 4.9 s and gone
    /// at 5.2 s. Immunity is expected from the first moment, before the delay has passed.
    /// </summary>
    [Fact]
    public void An_effect_holds_at_once_counts_from_its_delay_and_takes_its_visual_away()
    {
        var unit = arena.Enemy(0, 5);
        BuffSystem.Instance.AddTo(arena.EffectRow(BuffType.AttckNoDamage, 2, delay: 3), unit);
        Assert.True(unit.Buffs.IsPhysicAttackNoDamage);

        Game.Wait(4.9f);
        Assert.NotNull(unit.Owner.FindDeep("Status_Rage"));
        Assert.True(unit.Buffs.IsPhysicAttackNoDamage);
        Game.Wait(0.3f);

        Assert.False(unit.Buffs.IsPhysicAttackNoDamage);
        Assert.Empty(unit.Buffs.Buffs);
        Assert.Null(unit.Owner.FindDeep("Status_Rage"));
    }

    /// <summary>
    /// The second unit asks first and must get the used visual, so the first unit then needs
    /// another. The visual was last worn by a unit of twice the size, and its local position and
    /// scale must still be those of a fresh copy.
    /// </summary>
    [Fact]
    public void A_look_left_by_an_effect_is_worn_again_by_one_unit_at_a_time_and_placed_like_a_new_copy()
    {
        var (first, second) = (arena.Enemy(0, 5), arena.Enemy(3, 5));
        first.Owner.LocalScale = new Vector3(2);
        arena.Afflict(first, BuffType.AttckNoDamage, 1);
        var look = first.Owner.FindDeep("Status_Rage");
        Game.Wait(1.3f);

        arena.Afflict(second, BuffType.AttckNoDamage, 1);
        arena.Afflict(first, BuffType.AttckNoDamage, 1);

        Assert.Same(look, second.Owner.FindDeep("Status_Rage"));
        Assert.Equal((true, Vector3.Zero, Vector3.One), (look!.ActiveInHierarchy, look.LocalPosition, look.LocalScale));
        Assert.NotSame(look, first.Owner.FindDeep("Status_Rage"));
    }

    /// <summary>
    /// Each case starts at 500 health; in the first, 50 for each of 2 seconds leads to 600. The
    /// tolerance of 2 leaves room for the little health that a unit drained of 5000 must keep,
    /// which is why isDead is checked as well.
    /// </summary>
    [Theory]
    [InlineData("1;1;50", 600)]
    [InlineData("1;2;-90", 700)]
    [InlineData("2;1;50", 401)]
    [InlineData("2;1;5000", 0)]
    public void Health_effects_move_their_total_and_never_kill(string args, float expected)
    {
        var unit = arena.Enemy(0, 5);
        arena.Hurt(unit, 500);

        arena.Afflict(unit, BuffType.Health, 2, args);
        Game.Wait(3);

        Assert.Equal(expected, Arena.Hp(unit), 2f);
        Assert.False(unit.isDead());
    }

    /// <summary>
    /// Attack is 100 + 5 - 30 = 75, as the 30 percent is taken from the base of 100 and not from
    /// 105. The cleanse takes off the debuff and keeps the bonus, giving 105. The same debuff then
    /// lands again and brings back 75, although the cleansing effect is still running.
    /// </summary>
    [Fact]
    public void A_cleanse_ends_running_debuffs_but_lets_later_ones_land()
    {
        var unit = arena.Enemy(0, 5);
        arena.Afflict(unit, BuffType.Attack, -1, "2;2;30", isDebuff: true);
        arena.Afflict(unit, BuffType.Attack, -1, "1;1;5");
        Game.Wait(1);
        Assert.Equal(75, unit.property.GetCurProperty(AttributeType.P_A), 0.001f);

        arena.Afflict(unit, BuffType.DebuffNoDamage, 1);
        Assert.Equal(105, unit.property.GetCurProperty(AttributeType.P_A), 0.001f);

        arena.Afflict(unit, BuffType.Attack, -1, "2;2;30", isDebuff: true);
        Assert.True(unit.Buffs.IsDebuffNoDamage);
        Assert.Equal(75, unit.property.GetCurProperty(AttributeType.P_A), 0.001f);
    }

    /// <summary>
    /// The Shield recruit is refused because its soldier type is not listed, while the Magic one
    /// is. The monster passes with no soldier type asked of it, and the hero is refused.
    /// </summary>
    [Fact]
    public void An_effect_lands_only_on_the_kinds_its_row_names()
    {
        Object_Base[] units = [arena.Hero, arena.Enemy(0, 5), arena.Recruit(CrellType.Shield, 2, 0), arena.Recruit(CrellType.Magic, 3, 0)];
        var row = TabMgr_Skill_BuffConfig.Instance[arena.EffectRow(BuffType.AttckNoDamage, 1)];
        (row.CastTargetType, row.SoliderType) = ([(int)ObjectType.Crell, (int)ObjectType.Monster], [(int)CrellType.Magic]);

        Assert.Equal([false, true, false, true], units.Select(unit => BuffSystem.Instance.CanAdd(row.ID, unit)));
    }

    /// <summary>
    /// The second block lands when the hero is already idle. If it took that for the behaviour to
    /// return to, the hero would stay idle for good; at 1.5 s one block is left, and at 2.5 s
    /// control must be back.
    /// </summary>
    [Fact]
    public void Overlapping_blocks_give_the_old_behaviour_back_when_the_last_one_ends()
    {
        arena.Afflict(arena.Hero, BuffType.DisableMove, 1);
        arena.Afflict(arena.Hero, BuffType.DisableSkill, 2);

        Game.Wait(1.5f);
        Assert.Equal(BehaviorType.Idle, arena.Hero.CurrentBehavior);
        Game.Wait(1);
        Assert.Equal(BehaviorType.PlayerCtrl, arena.Hero.CurrentBehavior);
    }

    /// <summary>
    /// Both blocks end after the fight has changed the unit's behaviour. Going back to what was
    /// noted when the block began would take the enemy out of the fight, or lose the control that
    /// the hero gets back after winning.
    /// </summary>
    [Fact]
    public void A_block_that_spans_the_start_or_end_of_a_fight_does_not_undo_it()
    {
        var enemy = arena.Enemy(0, 20);
        arena.Afflict(enemy, BuffType.DisableMove, 0.5f);
        arena.Fight();
        Game.Wait(1);
        Assert.Equal(BehaviorType.Fighting, enemy.CurrentBehavior);

        arena.Afflict(arena.Hero, BuffType.DisableSkill, 0.5f);
        arena.Hurt(enemy);
        Game.Wait(1);
        Assert.Equal(BehaviorType.PlayerCtrl, arena.Hero.CurrentBehavior);
    }

    [Fact]
    public void A_block_from_the_killing_hit_does_not_raise_the_dead()
    {
        var enemy = arena.Enemy(0, 20);
        arena.Hurt(enemy, 950);
        var row = arena.SkillRow(new() { Shape = 3 });
        // The trailing 0 makes this a list of two entries, the form in which a skill's effects are
        // applied.
        row.BuffId = [arena.EffectRow(BuffType.DisableMove, 0.2f), 0];
        arena.Fight();
        // The hero's own attacks would otherwise get in before the cast's blow.
        arena.Hero.ChangeBehavior(BehaviorType.Idle);

        arena.Cast(row, enemy);
        // Longer than the block of 0.2 s, so a behaviour given back at its end would already show.
        Game.Wait(0.5f);
        Assert.False(BuffSystem.Instance.CanAdd(row.BuffId[0], enemy));
        enemy.ChangeBehavior(BehaviorType.Fighting);
        Assert.Equal(BehaviorType.Die, enemy.CurrentBehavior);
        // Another blow to the dead unit must not report a second victory; the outcomes below hold
        // a single entry.
        arena.Hurt(enemy);

        Assert.Equal((BehaviorType.Die, 0), (enemy.CurrentBehavior, enemy.Buffs.Buffs.Count));
        Assert.Equal([true], arena.Outcomes);
    }
}
