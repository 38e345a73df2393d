/*
 * Checks the bars and power labels that hang over units while a fixture level runs. Each test
 * enters a level, hurts, kills or moves units, lets a set time pass and reads the HUD's objects
 * back from the scene. HUDs are reused from one unit to the next, so releasing one at the right
 * moment, and just once, matters as much as what it shows. The last test measures what the bars of
 * a large army allocate.
 */
using Tarnveil.BattleFramework;
using Tarnveil.Crell.HUD;
using static Tarnveil.Tests.FixtureStage;

namespace Tarnveil.Tests;

public sealed class HudTests
{
    /// <summary>
    /// A HUD without a Position is not following a unit and is left out. The query runs afresh at
    /// each Count, so counts before and after an event can be compared.
    /// </summary>
    static IEnumerable<HUDBase> HudsInUse => Scene.FindAllOfType<HUDBase>().Where(hud => hud.Position is not null);

    [Fact]
    public void A_bar_stands_over_its_unit_drains_with_a_hit_and_hides_two_seconds_after_the_last()
    {
        using var game = Enter("");
        var bar = game.Hero.Hud!.GetHUDItem(HUDItemType.HeroHP)!.Owner;
        var fill = bar.FindDeep("Fill")!.Require<Image>();
        Assert.False(bar.ActiveSelf);

        game.Hurt(game.Hero, 0.4f);
        // The fill is still full right after the hit, because it drains over the following frames
        // and not in the call.
        Assert.Equal(1, fill.FillAmount, 0.001f);
        game.Wait(1.5f);
        Assert.Equal(0.6f, fill.FillAmount, 0.001f);
        game.Hurt(game.Hero, 0.1f);
        game.Wait(1.9f);
        // By now 3.4 seconds have passed since the first hit but only 1.9 since the second, so the
        // bar shows only if the second hit restarted the two seconds.
        Assert.True(bar.ActiveSelf);
        game.Wait(0.2f);
        Assert.False(bar.ActiveSelf);

        // One frame is enough: the HUD follows after the camera has.
        game.Hero.Owner.Position += new Vector3(7, 0, 7);
        game.Frames();
        var overhead = Camera.Main!.WorldToScreen(game.Hero.Owner.Position + Vector3.Up * 4);
        Assert.InRange(Vector2.Distance(overhead.XY, game.Hero.Hud.Owner.Position.XY), 0, 0.1f);
    }

    [Fact]
    public void Power_labels_add_up_the_living_and_hide_for_a_fight()
    {
        using var game = Enter(Sleepers("Shields", 0, 6, 1) + Monsters("Camp", 0, 40, 2));
        game.Wait(1);
        var ours = (HUDFp)game.Hero.Hud!.GetHUDItem(HUDItemType.Fp)!;
        var theirs = Scene.FindOfType<HUDEnemyFp>()!;
        Assert.Equal(Scene.FindAllOfType<Object_Enemy>().Sum(enemy => enemy.property.FightPower.Value), theirs.Power);

        var before = ours.Power;
        Army[0].Die();
        // No frame runs between the death and this read, so the label's power has to be right at
        // once.
        Assert.Equal(PlayerManager.Instance.CalculateBattlePower(), ours.Power);
        Assert.True(ours.Power < before);

        game.StandAt(0, 30, seconds: 0.1f);
        Assert.False(ours.Owner.ActiveSelf || theirs.Owner.ActiveSelf);
        game.WinFight();
        Assert.Equal((true, false), (ours.Owner.ActiveSelf, theirs.Owner.ActiveSelf));
    }

    [Fact]
    public void A_hud_is_released_once_however_its_owner_goes()
    {
        using var game = Enter(Sleepers("Shields", 0, 6, 1) + Monsters("Camp", 0, 40, 2) + Point("Door", "Door", 30, 0));
        game.Wait(1);

        // The fallen unit's body is destroyed later, when its HUD is already another unit's.
        var hud = Army[0].Hud;
        Army[0].Die();
        Object_Base? heir = null;
        ObjectManager.Instance.CreateCrell(CrellType.Shield, unit => heir = unit);
        game.Wait(3);
        // Getting the same HUD shows that the death released it. That it is still active after
        // three seconds shows that the destruction of the old body did not release it again.
        Assert.Same(hud, heir!.Hud);
        Assert.True(hud!.Owner.ActiveSelf);

        // The camp and its two enemies go with the level, without dying.
        var inUse = HudsInUse.Count();
        EventCenter.Broadcast(EventDefine.ChangeLevelScene);
        game.Frames(3);
        Assert.Equal(inUse - 3, HudsInUse.Count());

        HUDSystem.Instance.ClearHUDCash();
        game.ReturnToLobby();
        Assert.False(EventCenter.ContainsEvent(EventDefine.CrellDie) || EventCenter.ContainsEvent(EventDefine.BattleStart));
    }

    [Fact]
    public void The_army_bar_shows_the_living_units_hp_together_between_fights()
    {
        using var game = Enter(Sleepers("Shields", 0, 20, 1) + Monsters("Camp", 0, 60, 2));
        var hud = game.Hero.Hud!;
        hud.CreateHUDItem([HUDItemType.SolidersHp]);
        game.Wait(0.3f);
        var bar = hud.GetHUDItem(HUDItemType.SolidersHp)!.Owner;
        Assert.False(bar.ActiveSelf);

        game.StandAt(0, 20);
        game.Hurt(Army[1], 0.5f);
        Army[0].Die();
        Assert.True(bar.ActiveSelf);
        // The dead unit drops out of both the sum and the maximum: the two living ones stand at
        // 0.5 and 1, which gives 0.75, where counting all three would give 0.5.
        Assert.Equal(0.75f, bar.FindDeep("Fill")!.Require<Image>().FillAmount, 0.001f);

        game.StandAt(0, 50, seconds: 0.2f);
        Assert.False(bar.ActiveSelf);
        game.WinFight();
        Assert.True(bar.ActiveSelf);
    }

    [Fact]
    public void Labels_and_badges_far_behind_the_camera_are_not_mirrored_onto_the_screen()
    {
        using var game = Enter(Sleepers("Shields", 0, 20, 1) + Monsters("Camp", 0, 40, 2));

        // From here the sleepers' point and the camp lie 170 and 150 units behind the hero. A
        // perspective projection flips points behind the camera, so without a check they could
        // land inside the screen.
        game.StandAt(0, 190);

        Assert.False(Scene.FindOfType<CrellPointIconItem>()!.Owner.Require<Image>().Enabled);
        Assert.False(new Area(0, 0, Screen.Width, Screen.Height).Contains(Scene.FindOfType<HUDEnemyFp>()!.Owner.Position.XY));
    }

    [Fact]
    public void An_army_of_150_walks_with_its_bars_showing_and_allocates_nothing()
    {
        using var game = Enter(Point("Muster", "Muster", 0, 4));
        SpawnRow(150, "Muster");
        game.Wait(8);
        Army.ForEach(unit => game.Hurt(unit, 0.1f));
        game.Press(new Vector2(360, 400));
        game.MoveTo(new Vector2(360, 300));
        // The walk gets going before the count starts, so what is measured is steady movement with
        // the joystick still held.
        game.Wait(0.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(60);
        // The counter only grows, whether or not a collection runs in between, so the difference
        // is what this thread allocated.
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 60;
        Assert.Equal(150, Army.Count);

        // Less than the smallest object for each unit: nothing that grows with the army.
        Assert.InRange(perFrame, 0, 150 * 8);
    }
}
