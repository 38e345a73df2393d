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
        game.StandAt(0, 11.9f);
        Assert.Empty(Army);

        game.StandAt(0, 12);
        game.StandAt(0, 50);
        game.StandAt(0, 80, seconds: 3);
        var frontToBack = Army.OrderByDescending(unit => unit.Owner.Position.Z);
        Assert.Equal("SSSKKMM", string.Concat(frontToBack.Select(unit => $"{unit.crellType}"[0])));
        Assert.Equal(DataManager.Instance.GetArmsInfo()[1003].data.HP, Army[0].Hp());

        PlayerManager.Instance.crellGroup.ReduceCrell(2);
        Assert.DoesNotContain(Army, unit => unit.crellType == CrellType.Magic);
        Assert.Equal(5, PlayerManager.Instance.crellGroup.followPoints.Count);
    }

    [Fact]
    public void Choosing_one_of_two_rival_points_webs_the_other_over()
    {
        using var game = Enter(Sleepers("West", -15, 20, 1, rivals: "../East") + Sleepers("East", 15, 20, 2, "Knife2", "../West"));
        game.StandAt(-15, 20);
        game.StandAt(15, 10);
        game.Drag(new Vector2(360, 400), new Vector2(360, 500), 3);

        Assert.All(Army, unit => Assert.Equal(CrellType.Shield, unit.crellType));
        Assert.InRange(game.Hero.Owner.Position.Z, 15, 17);
        Assert.All(CrellManager.Instance.crells, sleeper => Assert.InRange(sleeper.Owner.Position.X, 13, 17));
        Assert.All(CrellManager.Instance.crells, sleeper => Assert.InRange(sleeper.Owner.Position.Z, 18, 22));
        Assert.Equal([true, false, true], Scene.Find("East")!.Children.Select(child => child.ActiveSelf));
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

        game.StandAt(0, 24, seconds: 0.4f);
        Assert.Equal(3, Army.Count);

        var forgotten = Assert.Single(CrellCollector.crellCollectors);
        game.ReturnToLobby();
        Assert.Empty(CrellCollector.crellCollectors);
        Assert.False(TimerManager.Instance.IsRunning(forgotten.m_timerName));
    }
}
