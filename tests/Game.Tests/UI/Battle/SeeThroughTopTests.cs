using Tarnveil.Crell.HUD;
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
        // The badge over them stays where it was put, unless it is put again.
        EventCenter.Broadcast(EventDefine.ShowPointIcon, point.Require<Point>());
        var watch = new WalkWatch();
        game.Push((under - game.Hero.Owner.Position).XZ, seconds: 2, () =>
        {
            watch.Observe();
            return false;
        });

        var (_, _, seconds, _) = Assert.Single(watch.Band.LongestCovered, entry => entry.Thing == Ahead);
        Assert.InRange(seconds, 0.05f, 0.3f);
    }

    /// <summary>The label over a team rises well above the point it was guessed at, into a piece that the team stands below.</summary>
    [Theory]
    [InlineData("GameMap")]
    [InlineData("Gold")]
    [InlineData("KeyPill")]
    public void A_piece_fades_while_a_teams_label_is_drawn_beneath_it(string piece)
    {
        using var game = Enter(Monsters(Ahead, 0, 40, 1));
        var widget = game.Find(piece);
        var team = game.Find(Ahead).Require<Point>();
        var label = Assert.IsType<HUDEnemyFp>(team.Hud?.GetHUDItem(HUDItemType.EnemyFp));

        // The foot of the label's tag just inside the bottom of the piece, the team itself lower down.
        Area area = widget.Rect.ScreenArea();
        team.Owner.Position = UnderScreenPoint(new Vector2(area.Center.X, area.Y - 40), height: 3);
        game.Wait(0.5f);
        Assert.True(label.Owner.Find("Tag")!.Rect.ScreenArea().Overlaps(area), "the label is drawn under the piece");
        Assert.Equal(SeeThroughTop.SeeThrough, widget.Require<CanvasGroup>().Alpha, 2);
    }

    /// <summary>A boss stands with its feet below the key pill and its head beneath it.</summary>
    [Fact]
    public void A_piece_fades_while_the_head_of_a_tall_boss_is_drawn_beneath_it()
    {
        const string Giant = "GameRes/EnemyTeam/Giant.yaml";
        using var game = TestGame.InBattle(inLobby: _ =>
        {
            Install(Point("Monsters", Ahead, 0, 40, $"id: 1, team: Giant, drop: {KeyPool}"));
            Resources.Provide(Giant, "children: [{name: Gnarl, EnemyTest: {enemyID: 6101}}]");
        });
        var pill = game.Find("KeyPill");
        var boss = Assert.Single(game.Find(Ahead).GetAllInChildren<Object_Enemy>());

        // Led away from its team's point, so that only the boss itself is drawn there.
        Area area = pill.Rect.ScreenArea();
        boss.setPosition2(UnderScreenPoint(new Vector2(area.Center.X, area.Y - 80), height: 0));
        game.Wait(0.5f);
        Assert.Equal(SeeThroughTop.SeeThrough, pill.Require<CanvasGroup>().Alpha, 2);
    }

    static List<Object_Base> SleepersOf(string name) =>
        [.. CrellManager.Instance.crells.Where(unit => unit.point?.Owner.Name == name)];

    /// <summary>Where on the ground a thing stands whose point this high above it is seen at a spot of the screen.</summary>
    static Vector3 UnderScreenPoint(Vector2 spot, float height)
    {
        var ray = Camera.Main!.ScreenPointToRay(spot);
        return ray.Origin + ray.Direction * ((height - ray.Origin.Y) / ray.Direction.Y) - Vector3.Up * height;
    }

    /// <summary>Where the ground shows through the middle of a widget.</summary>
    static Vector3 GroundUnder(SceneObject widget)
    {
        var ray = Camera.Main!.ScreenPointToRay(widget.Rect.ScreenArea().Center);
        return ray.Origin + ray.Direction * (-ray.Origin.Y / ray.Direction.Y);
    }
}
