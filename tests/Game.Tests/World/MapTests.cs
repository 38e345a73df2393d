/*
 * Checks the minimap: its icons, its zoom and the fog that the hero's walking clears. The fixture
 * scene is 200 units wide and its picture 320, so one unit is 1.6 on the map, and the expected
 * positions follow from that. Map ties the parts together: mapInfo holds the settings and the icon
 * list, Fog the painted texture with colorA as its count of revealed pixels.
 */
using Tarnveil.Ysmal;
using static Tarnveil.Tests.FixtureStage;

namespace Tarnveil.Tests;

public sealed class MapTests
{
    static Map Panel => Scene.FindOfType<Map>()!;

    [Fact]
    public void Icons_are_placed_around_the_hero_and_enemies_show_once_it_has_been_near()
    {
        using var game = Enter(Point("Door", "Door", 150, 50) + Monsters("Camp", -50, 0, 1));
        game.StandAt(25, 0);
        var camp = IconOf("Camp");
        // The door's x of 150 lies beyond the scene's edge at 100, so its icon is held at the
        // picture's edge, 160. Its z of 50 fits and gives 80.
        Assert.Equal(160, IconOf("Door").LocalPosition.X, 0.01f);
        Assert.Equal(80, IconOf("Door").LocalPosition.Y, 0.01f);
        Assert.InRange(Vector2.Distance(Panel.playerIcon!.Owner.Position.XY, Panel.mapInfo.maskRect.Owner.Position.XY), 0, 0.01f);
        Assert.False(camp.ActiveSelf);

        // This is 45 units from the camp, against 75 before. Going back must not hide the icon
        // again.
        game.StandAt(-5, 0);
        game.StandAt(25, 0);
        Assert.True(camp.ActiveSelf);

        Panel.MapMod = EMapMode.EBigMap;
        game.Frames(3);
        Assert.Equal(Panel.mapInfo.BigMapSize, Panel.Owner.Rect.Size);

        Panel.RemoveMinnMapIcon(Scene.Find("Camp")!);
        game.Frames(3);
        Assert.False(camp.IsAlive() || Panel.mapInfo.IconObjList.Exists(obj => obj.Name == "Camp"));

        static SceneObject IconOf(string point) => Scene.Find(point)!.Require<MinimapIcon>().iconObj;
    }

    [Fact]
    public void The_brush_reveals_a_disc_once_and_nothing_from_outside_the_picture()
    {
        using var game = Enter("");
        game.Wait(1);
        var fog = Panel.Fog;
        fog.Init(Panel.mapInfo.mapSprite[0]);
        game.Wait(1);
        // The picture reaches 160 to either side of its centre, so this is one step outside.
        fog.Paint(fog.Owner.TransformPoint(new Vector3(161, 0, 0)));
        Assert.Equal(0, fog.colorA);

        fog.Owner.Position = Vector3.Zero;
        fog.Paint(Vector3.Zero);
        fog.Paint(Vector3.Zero);
        // The second stroke on the same spot adds nothing. The count fits a disc with a radius of
        // about 50.
        Assert.Equal(7843, fog.colorA);
        // From the centre at (160, 160) the first pixel is 40 away and the second about 57, which
        // a square brush would have reached too.
        Assert.Equal((1, 0), (fog.MyTex!.GetPixel(160, 200).A, fog.MyTex.GetPixel(200, 200).A));
    }

    [Fact]
    public void A_retry_of_the_first_level_is_revealed_by_the_new_hero()
    {
        using var game = Enter("");
        game.WalkTo(0, 5);
        game.ReturnToLobby();
        Install("", "");
        game.EnterBattle();

        game.StandAt(60, -60);
        var before = Panel.Fog.colorA;
        // The jump's own clearing is already in the earlier count, so only a brush that follows
        // the new hero can raise it.
        game.WalkTo(60, -57);
        Assert.True(Panel.Fog.colorA > before);
    }

    [Fact]
    public void Used_up_points_leave_the_map_and_a_given_up_run_leaves_it_unexplored()
    {
        using var game = Enter(
            Sleepers("Shields", 0, 20, 1) + Point("Chest", "Chest", 0, 40, $"id: 2, drop: {KeyPool}")
            + Point("Well", "Well", 0, 60, "id: 3") + Point("Door", "Door", 0, 90));
        var (icons, fog) = (Panel.mapInfo.IconObjList, Panel.Fog);

        game.WalkTo(0, 60);
        // Works out fate, which is read below. A strip of some 58 units under a brush of radius 50
        // covers about 17 percent of the picture.
        fog.getTransparentPercent();
        Assert.Equal(["Door"], icons.Where(obj => obj.Tag != Tags.Hero).Select(obj => obj.Name));
        Assert.InRange(fog.fate, 10, 25);

        game.Tap("SetBtn");
        game.Tap("return_btn");
        Assert.Equal(0, fog.colorA);
    }

    [Fact]
    public void The_map_can_be_zoomed_within_its_limits_and_spun_with_the_hero()
    {
        using var game = Enter("");
        var (settings, mask, picture) = (Panel.mapInfo, Panel.mapInfo.maskRect, Panel.mapInfo.mapRect);
        settings.SpinMap = true;
        game.Hero.Owner.EulerAngles = new Vector3(0, 90, 0);

        Panel.ZoomButtonClick(100);
        game.Frames(2);
        Assert.Equal(mask.Size * settings.zoomMax, picture.Size);
        Assert.Equal(1, mask.Owner.Up.X, 0.001f);

        // The huge step down stops at twice the mask. The next call then adds 5 to each side, as
        // the step is a size and not a factor.
        GameMapUtilities.MapZoomAddition(mask, picture, -10_000, maxMulitple: 3, minMulitple: 2);
        GameMapUtilities.MapZoomAddition(mask, picture, 5);
        Assert.Equal(mask.Size * 2 + new Vector2(5), picture.Size);
    }

    /// <summary>
    /// With two segments the middle point is a quarter of each end plus half the bend point: (0 + 2
    /// + 2, 0 + 0 + 4) is (4, 4).
    /// </summary>
    [Fact]
    public void A_brush_curve_runs_from_the_second_point_to_the_third_and_bends_toward_the_first() =>
        Assert.Equal([new(0, 0), new(4, 4), new(8, 0)], TestFog.Beizier(new(4, 8), new(0, 0), new(8, 0), 2));
}
