/*
 * Checks who owns a pooled effect from its release until it goes back, and what it is attached to
 * meanwhile. xUnit builds the class anew for each test, so each gets its own game, with two
 * sleepers of one point as users of the same effect. Both units draw on one pool, which is why an
 * object returned by the first can turn up at the second. Most tests compare activity and parents
 * after timed waits, since effects also go back by themselves.
 */
using static Tarnveil.Tests.FixtureStage;

namespace Tarnveil.Tests;

public sealed class EffectTests : IDisposable
{
    const string Spark = "FixtureSpark";

    /// <summary>
    /// Field initializers run before the constructor body, so the stage and its sleepers exist when
    /// the constructor picks two of them.
    /// </summary>
    readonly TestGame game = Enter(Sleepers("Shields", 0, 30, 1, "Shield2"));
    readonly Object_Base first;
    readonly Object_Base second;

    public EffectTests()
    {
        // The template must be in place before a test releases it. Its short burst keeps the waits
        // below short.
        Resources.Provide($"{GameDefine.SkillEffectPath}{Spark}.yaml", "ParticleEmitter: {burst: 1, duration: 0.1, life: 0.8}");
        (first, second) = (CrellManager.Instance.crells[0], CrellManager.Instance.crells[1]);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_effect_that_was_handed_back_is_not_taken_from_its_next_user()
    {
        var effect = first.effectMgr!.ReleaseEffect(Spark, first.Owner)!;
        first.effectMgr.CollectEffect(Spark, effect);
        second.effectMgr!.ReleaseEffect(Spark, second.Owner, reused => Assert.Same(effect, reused));

        // The first unit gave the effect up, so clearing it must not switch off what the second
        // now uses.
        first.ClearData();
        Assert.True(effect.ActiveSelf);
        second.ClearData();
        Assert.False(effect.ActiveSelf);
    }

    [Fact]
    public void A_hit_effect_falls_back_to_the_root_and_goes_back_to_its_pool_when_it_has_played()
    {
        // No bone has this name, so the effect hangs on the unit's root with no offset.
        first.effectMgr!.ReleaseBehitEffect(new SkillEffectUnit(Spark, follow: true, bindPoint: "NoSuchBone"), null);
        game.Wait(0.7f);
        var effect = Assert.Single(first.effectMgr.Effects).EffectGo;
        Assert.Equal((first.Owner, Vector3.Zero), (effect.Parent, effect.LocalPosition));

        // A second hit plays the same effect again, and so keeps it out for longer.
        first.effectMgr.ReleaseBehitEffect(new SkillEffectUnit(Spark), null);
        // This is 1.7 seconds after the first hit but 1 after the second. The last check, 1.5
        // after the second, finds the effect gone, so the first hit's time alone would not have
        // kept it out until now.
        game.Wait(1f);
        Assert.Same(effect, Assert.Single(first.effectMgr.Effects).EffectGo);

        game.Wait(0.5f);
        Assert.Empty(first.effectMgr.Effects);
        Assert.False(effect.ActiveSelf);
    }

    [Fact]
    public void Skill_effects_ride_on_their_bind_point_or_owner_and_a_standing_hit_effect_stays_behind()
    {
        var effects = first.effectMgr!;
        var chest = first.Owner.FindDeep("Chest")!;
        // Read before the unit moves 5 units, as the place where the standing effect has to
        // remain.
        var struckAt = chest.Position;

        var bound = effects.ReleaseCommondSkillEffect(Spark, "Chest")!;
        var unbound = effects.ReleaseCommondSkillEffectWithoutFollow(Spark, "Chest", 0)!;
        var standing = effects.ReleaseBehitEffectWithoutFollow(new SkillEffectUnit(Spark, follow: false, bindPoint: "Chest"))!;
        first.Owner.Position += Vector3.Right * 5;

        // Both calls name the chest, but the one without follow is parented to the owner instead.
        Assert.Equal((chest, first.Owner), (bound.Parent, unbound.Parent));
        Assert.InRange(Vector3.Distance(struckAt, standing.Position), 0, 0.001f);

        // Stops the standing effect too, although it is not carried along by the unit.
        effects.StopAllEffect();
        Assert.False(bound.ActiveSelf || unbound.ActiveSelf || standing.ActiveSelf);
    }

    [Fact]
    public void Hiding_the_glow_of_unit_2_leaves_the_timer_of_unit_25_running()
    {
        // 25 begins with the digit 2, so timers matched by the start of a name would confuse the
        // two units. At 0.7 seconds just the first glow, due at 0.5, may be out.
        foreach (var (unit, id, seconds) in ((Object_Base, int, float)[])[(first, 2, 0.5f), (second, 25, 1f)])
        {
            unit.objectData.objectId = id;
            EffectManager.Instance.ShowEffect(ConStr.CollectEffectName, unit);
            EffectManager.Instance.HideEffect(ConStr.CollectEffectName, unit, seconds);
        }

        game.Wait(0.7f);
        Assert.Equal((false, true), (Glows(first), Glows(second)));
        game.Wait(0.5f);
        Assert.False(Glows(second));

        static bool Glows(Object_Base unit) => unit.allEffectDic[ConStr.CollectEffectName].ActiveSelf;
    }

    [Fact]
    public void The_magic_circle_opens_and_its_bolts_land_ahead_of_it()
    {
        var circle = LoadingManager.Instance.Spawn(GameDefine.SkillEffectPath + "MagicCircle", null);
        game.Wait(1);

        // Bolts and impacts belong to the circle, so the first ones open with it.
        var impacts = circle.Find("Circle")!.Children.Where(child => child is { Name: "Impact", ActiveSelf: true }).ToList();
        Assert.InRange(impacts.Count, 5, 12);
        // Landing places are measured from the ring, within 2 units, and not from the circle's own
        // origin.
        Assert.All(impacts, impact => Assert.InRange(Vector3.Distance(impact.Position, circle.Find("Ring")!.Position), 0, 2));
    }
}
