/*
 * Checks how presses and drags become movement of the hero, the camera and models on show. Press,
 * MoveTo and Release play one finger over time, and what counts in most cases is where the press
 * began, not where the finger went later. The steering and camera tests run on an empty stage,
 * while the two model tests build their own small scene from a template.
 */
using static Tarnveil.Tests.FixtureStage;

namespace Tarnveil.Tests;

public sealed class ControlTests
{
    /// <summary>
    /// A screen point with no button under it, so a press here brings up the stick.
    /// </summary>
    static readonly Vector2 Ground = new(300, 420);

    /// <summary>
    /// Looked up on each read, because every test enters a new stage with a new panel.
    /// </summary>
    static JoyStickS Stick => Scene.FindOfType<TouchInputPanel>()!.joyStickS;

    /// <summary>
    /// The knob follows the finger up to 100 and stops there, but even a pull of 3 gives full
    /// speed.
    /// </summary>
    [Theory]
    [InlineData(250, 100)]
    [InlineData(3, 3)]
    public void Any_pull_steers_the_hero_at_full_speed(float pull, float knob)
    {
        using var game = Enter("");
        game.Press(Ground);
        game.MoveTo(Ground + new Vector2(pull, 0));
        var start = game.Hero.Owner.Position;
        game.Wait(1);

        Assert.Equal((Ground, new Vector3(knob, 0, 0)), (Stick.Owner.Position.XY, Stick.Mover.LocalPosition));
        // MS is units per second, so one second of steering should cover that distance to the
        // right.
        Assert.InRange(Vector3.Distance(start + Vector3.Right * game.Hero.objectData.MS, game.Hero.Owner.Position), 0, 0.2f);
        game.Release();
        Assert.False(Stick.Owner.ActiveSelf);
    }

    [Fact]
    public void After_control_is_lost_in_mid_drag_a_press_on_a_button_does_not_move_the_hero()
    {
        using var game = Enter("");
        game.Press(Ground);
        game.MoveTo(Ground + new Vector2(50, 0));
        PlayerControl.Set(false);
        Assert.False(Stick.Owner.ActiveSelf);
        // The finger lifts while control is off. A drag remembered past this point would steer the
        // hero on the next press.
        game.Release();
        PlayerControl.Set(true);

        var start = game.Hero.Owner.Position;
        // Starts on a button and slides onto open ground, which must not turn into steering.
        game.Press(game.Find("GameMap"));
        game.MoveTo(Ground, 0.5f);
        Assert.Equal(start, game.Hero.Owner.Position);
    }

    [Fact]
    public void The_camera_sits_on_the_hero_and_an_orbit_is_undone_by_a_reset()
    {
        using var game = Enter("");
        var rig = CameraLogic.Instance!;
        var lens = rig.Owner.GetChild(0);
        var offset = lens.LocalPosition;
        game.Hero.Owner.Position += Vector3.Right * 10;
        game.Frames();
        Assert.Equal(game.Hero.Owner.Position, rig.Owner.Position);

        rig.SetCameraState(CameraState.Rotate);
        game.Frames(120);
        // 120 frames give 36 degrees, about 0.3 a frame, while the lens moves 3 up and 3 back from
        // its own offset.
        Assert.Equal(36, Vector3.Angle(Vector3.Forward, rig.Owner.Forward), 0.1f);
        Assert.InRange(Vector3.Distance(offset + new Vector3(0, 3, -3), lens.LocalPosition), 0, 0.01f);
        rig.ResetCamera();
        Assert.Equal((offset, Quaternion.Identity), (lens.LocalPosition, rig.Owner.Rotation));
    }

    [Fact]
    public void A_show_stand_spins_only_from_a_swipe_that_starts_on_it_and_turns_back()
    {
        using var game = TestGame.InLobby();
        // An open window would take the presses meant for the stand.
        UIManager.Instance.CloseAllWnd();
        var stand = Template.Parse("{tag: HeroShowPoint, position: [360, 640, 0], BoxCollider: {size: 100}, RotatePlayer: {}}")
            .Instantiate();
        // The box reaches 50 to each side of X 360, so this press begins well off the stand and
        // slides onto it.
        game.Press(new Vector2(100, 640));
        game.MoveTo(new Vector2(360, 640), 0.2f);
        Assert.Equal(Quaternion.Identity, stand.Rotation);
        game.Release();

        game.Press(new Vector2(360, 640));
        game.MoveTo(new Vector2(380, 640), 0.1f);
        Assert.True(stand.Forward.X < -0.1f);
        game.Release();
        // Once released, the stand needs a moment to turn back to the front.
        game.Wait(0.4f);
        Assert.Equal(0, Vector3.Angle(Vector3.Forward, stand.Forward), 0.1f);
    }

    [Fact]
    public void A_drag_area_turns_the_model_beside_it_and_a_start_area_answers_only_its_first_press()
    {
        using var game = TestGame.Bare();
        var screen = Template.Parse("""
            Canvas: {}
            EventSystem: {}
            children:
              - {name: Area, Rect: {anchor: fill}, Image: {}, DragSkinModel: {}, JoyDrag: {}}
              - {name: Point, children: [{name: Model}]}
            """).Instantiate();
        var starts = 0;
        EventCenter.AddListener(EventDefine.Start, () => starts++);
        game.Frames(2);

        game.Tap(Ground);
        game.Drag(Ground, Ground + new Vector2(90, 0), 0.1f);

        // The tap and the drag each press the area, so a second start would show here.
        Assert.Equal(1, starts);
        // A drag of 90 pixels turns the model by roughly a quarter turn.
        Assert.InRange(screen.Find("Point/Model")!.Forward.X, -1, -0.9f);
    }
}
