/*
 * Builds cameras from snippets of template text and checks where they end up after stepped frames.
 * Each test opens its own game, creates objects through Make, then moves a target or feeds input
 * and lets time pass before it compares. Positions are compared with a small tolerance.
 */
namespace Tarnveil.Tests;

/// <summary>The cameras and view helpers that templates may carry, though none of the campaign's does.</summary>
public sealed class SpareCameraTests
{
    [Theory]
    [InlineData(false, 0, -8)]
    [InlineData(true, 4, -4)]
    public void The_climbing_camera_rises_only_as_far_as_it_must_to_see_the_player(bool isWalled, float height, float back)
    {
        using var game = TestGame.Bare();
        var player = Make("{tag: Player, SphereCollider: {radius: 0.5}}");
        var camera = Make("{position: [0, 0, -8], CamFollow3: {}}");
        // The wall's top is at y 1 and its middle at z -2. From (20, 4, -4) the line to the player
        // crosses z -2 at y 2 and clears it, while from (20, 0, -8) it runs into the wall.
        Make("{position: [20, 0, -2], BoxCollider: {size: [4, 2, 0.2]}}").SetActive(isWalled);

        player.Position = new Vector3(20, 0, 0);
        game.Wait(3);

        AssertAt(new Vector3(20, height, back), camera);
    }

    [Fact]
    public void The_trailing_camera_settles_behind_its_target_and_the_overhead_one_above_the_hero()
    {
        using var game = TestGame.Bare();
        var trailing = Make("PlayerCameraFollow: {}");
        var overhead = Make("{position: [0, 40, 0], MiniMapCameraFollow: {}}");
        game.Frames(2);

        var hero = Make("{tag: Hero, position: [5, 0, 9], rotation: [0, 90, 0]}");
        // Only the trailing camera is handed its target; the overhead one finds the hero itself,
        // though it ran two frames before he existed.
        trailing.Require<PlayerCameraFollow>().targetPlayer = hero;
        game.Wait(5);

        // A yaw of 90 degrees turns the hero towards +X, so behind him means a lower X: 5 - 1.7 =
        // 3.3.
        AssertAt(new Vector3(3.3f, 1.3f, 9), trailing);
        Assert.Equal(0, Vector3.Angle(trailing.Forward, hero.Position - trailing.Position), 0.1f);
        AssertAt(new Vector3(5, 40, 9), overhead);
    }

    [Fact]
    public void The_inspection_camera_orbits_with_the_secondary_button_and_zooms_within_its_limits()
    {
        using var game = TestGame.Bare();
        var camera = Make("target_control: {dampingTime: 60, distance: 10, distLimit: [-4, 20]}");
        var control = camera.Require<target_control>();
        control.target = Make("position: [1, 2, 3]");

        game.MoveTo(new Vector2(360, 1200), 0.2f);
        AssertAt(new Vector3(1, 2, -7), camera);

        Input.Feed.SecondaryHeld = true;
        // Moving 60 along X turns the yaw by 30 degrees, but 1100 along Y takes the pitch no
        // further than 80.
        game.MoveTo(new Vector2(420, 100), 0.2f);
        Input.Feed.TurnWheel(100);
        game.Frames();

        Assert.Equal(80, camera.EulerAngles.X, 0.1f);
        Assert.Equal(30, camera.EulerAngles.Y, 0.1f);
        AssertAt(control.target.Position - camera.Forward * 4, camera);

        // The condition calls EaseToTargetDistance at each check, and the wait ends once it
        // returns false.
        game.Until(() => !control.EaseToTargetDistance(), "the camera to ease back");
        Assert.Equal(control.target_distance, control.distance, 0.01f);
    }

    [Fact]
    public void A_shake_moves_the_viewport_for_a_moment_and_puts_it_back()
    {
        using var game = TestGame.Bare();
        var camera = Make("{Camera: {}, CameraShake: {setShakeTime: 0.3}}").Require<Camera>();
        var whole = camera.Viewport;

        game.Strike(Key.T);
        Assert.NotEqual(whole, camera.Viewport);

        // The wait must outlast setShakeTime, here 0.4 s against 0.3 s.
        game.Wait(0.4f);
        Assert.Equal(whole, camera.Viewport);
    }

    [Fact]
    public void A_watched_object_shows_its_children_only_while_it_is_on_the_screen()
    {
        using var game = TestGame.InLobby();
        // Both checks below would pass on an object without children, so it needs these two.
        var watched = Make("{position: [-50, 640, 0], CameraDetaction: {}, children: [{name: A}, {name: B}]}");
        game.Frames(2);
        Assert.DoesNotContain(watched.Children, child => child.ActiveSelf);

        watched.Position = new Vector3(50, 640, 0);
        game.Frames();
        Assert.All(watched.Children, child => Assert.True(child.ActiveSelf));
    }

    static SceneObject Make(string yaml) => Template.Parse(yaml).Instantiate();

    static void AssertAt(Vector3 expected, SceneObject obj) =>
        Assert.True(Vector3.Distance(expected, obj.Position) < 0.05f, $"expected {expected}, but it is at {obj.Position}");
}
