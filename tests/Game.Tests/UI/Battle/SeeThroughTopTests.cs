using Tarnveil.Tools;
using static Tarnveil.Tests.FixtureStage;

namespace Tarnveil.Tests;

public sealed class SeeThroughTopTests
{
    /// <summary>Sleepers that start out of sight, behind the hero, until a test moves one.</summary>
    const string Ahead = "Ahead";

    [Theory]
    [InlineData("SetBtn")]
    [InlineData("Gold")]
    [InlineData("KeyPill")]
    [InlineData("StageNum_txt")]
    [InlineData("GameMap")]
    public void A_piece_at_the_top_fades_while_a_sleeper_stands_beneath_it_and_comes_back_when_it_goes(string piece)
    {
        using var game = Enter(Sleepers(Ahead, 40, -40, 1));
        var widget = game.Find(piece);
        var sleeper = SleepersOf(Ahead)[0];

        sleeper.Owner.Position = GroundUnder(widget);
        game.Wait(0.5f);
        Assert.Equal(SeeThroughTop.SeeThrough, widget.Require<CanvasGroup>().Alpha, 2);
        var across = game.Find(piece == "GameMap" ? "SetBtn" : "GameMap");
        Assert.True(across.Get<CanvasGroup>() is not { Alpha: < 1 }, "a piece with nothing beneath it stays opaque");

        sleeper.Owner.Position = new Vector3(0, 0, -40);
        game.Wait(0.5f);
        Assert.Equal(1, widget.Require<CanvasGroup>().Alpha, 2);
    }

    [Fact]
    public void The_big_map_stays_opaque_over_what_lies_beneath_it()
    {
        using var game = Enter(Sleepers(Ahead, 40, -40, 1));
        var map = game.Find("GameMap");
        game.Tap("GameMap");
        SleepersOf(Ahead)[0].Owner.Position = GroundUnder(map);
        game.Wait(0.5f);
        Assert.True(map.Get<CanvasGroup>() is not { Alpha: < 1 });
    }

    /// <summary>Sleepers stand where the map covers them as the hero sets off toward them.</summary>
    [Fact]
    public void Walking_toward_sleepers_under_the_map_they_are_covered_no_longer_than_the_map_takes_to_fade()
    {
        using var game = Enter(Sleepers(Ahead, 0, 30, 1));
        var point = game.Find(Ahead);
        Vector3 under = GroundUnder(game.Find("GameMap"));
        foreach (var sleeper in SleepersOf(Ahead))
        {
            sleeper.Owner.Position += under - point.Position;
        }

        point.Position = under;
        var watch = new WalkWatch();
        game.Push((under - game.Hero.Owner.Position).XZ, seconds: 2, () =>
        {
            watch.Observe();
            return false;
        });

        var (_, _, seconds) = Assert.Single(watch.Band.LongestCovered, entry => entry.Thing == Ahead);
        Assert.InRange(seconds, 0.05f, 0.3f);
    }

    static List<Object_Base> SleepersOf(string name) =>
        [.. CrellManager.Instance.crells.Where(unit => unit.point?.Owner.Name == name)];

    /// <summary>Where the ground shows through the middle of a widget.</summary>
    static Vector3 GroundUnder(SceneObject widget)
    {
        var ray = Camera.Main!.ScreenPointToRay(widget.Rect.ScreenArea().Center);
        return ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
    }
}
