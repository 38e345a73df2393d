/*
 * Checks Animator clips by building small objects from text, stepping time and reading the result.
 * Time adds up within a test, so each check depends on the steps before it.
 */
namespace Tarnveil.Tests;

public class AnimatorTests : EngineTest
{
    [Fact]
    public void A_loop_carries_on_a_one_shot_restarts_and_holds_and_activation_restarts_the_default()
    {
        SceneObject chest = Build("""
            Animator:
              clips:
                Idle: {length: 2, loop: true, ease: linear, Lid.y: [0, 2]}
                Open: {length: 1, ease: linear, Lid.y: [10, 20]}
            children: [{name: Lid}]
            """);
        var animator = chest.Require<Animator>();
        AssertLid(0.5f, after: 0.5f);
        animator.Play("Idle");
        // Playing the running loop again does not rewind it: 0.5 + 1.75 = 2.25 seconds, which
        // wraps to 0.25 in a clip of 2. A restart would give 1.75.
        AssertLid(0.25f, after: 1.75f);

        animator.Play("Open");
        AssertLid(15, after: 0.5f);
        animator.Play("Open");
        // Zero seconds pass, so this sees the first pose of the restarted clip; carrying on would
        // leave 15.
        AssertLid(10, after: 0);
        AssertLid(20, after: 3);

        chest.SetActive(false);
        chest.SetActive(true);
        AssertLid(0.5f, after: 0.5f);

        void AssertLid(float height, float after)
        {
            StepSeconds(after);
            Assert.Equal(height, chest.Find("Lid")!.LocalPosition.Y, 0.01f);
        }
    }

    /// <summary>
    /// In 2.5 seconds the loop makes two full passes and starts a third, hence the last "a". With
    /// "then", Rest begins at 1 and raises its own event at 1.5. The events are listed out of order
    /// on purpose of time: they must be heard by their keys.
    /// </summary>
    [Theory]
    [InlineData("loop: false", "ab")]
    [InlineData("loop: true", "ababa")]
    [InlineData("then: Rest", "abb")]
    public void Events_are_raised_once_a_pass_including_those_at_either_end(string ending, string heard)
    {
        var listener = Build($$"""
            Animator:
              clips:
                Idle: {length: 1, {{ending}}, events: {1: B, 0: A} }
                Rest: {events: {0.5: B} }
            """).Add<Listener>();
        StepSeconds(2.5f);
        Assert.Equal(heard, listener.Heard);
    }

    [Fact]
    public void A_clip_moves_widgets_and_their_components_even_while_paused()
    {
        SceneObject banner = Build("""
            Rect: {size: 400}
            Animator:
              unscaled: true
              clips: {Idle: {Title.y: {0: 0, 1: -80}, Title.alpha: [0, 1], Title.color: ['#f00', '#0f0'], Mark.active: {0: false, 0.8: true}}}
            children:
              - {name: Title, Rect: {anchor: top, pos: [7, 0]}, CanvasGroup: {}, Image: {}}
              - {name: Mark}
            """);
        SceneObject title = banner.Find("Title")!;
        // Stops scaled time; the clip still advances because its Animator is unscaled.
        Clock.Scale = 0;
        StepSeconds(0.5f);
        Assert.Equal(0.5f, title.Require<CanvasGroup>().Alpha, 0.01f);
        Assert.False(banner.Find("Mark")!.ActiveSelf);

        StepSeconds(1);
        // The clip drives only y, so the x of 7 from the layout must survive.
        Assert.Equal((new Vector2(7, -80), Color.Green), (title.Rect.AnchoredPosition, title.Require<Image>().Color));
        Assert.True(banner.Find("Mark")!.ActiveSelf);
    }

    [Fact]
    public void Shared_clips_turn_joints_about_their_pivots_and_carry_their_children()
    {
        Resources.Provide("Build.clips", "Idle: {arm.rz: 90, hand.x: 1, tail.rx: 45}");
        Resources.Provide("Arm.model", "{clips: Build, joint: arm, pivot: [1, 0, 0], parts: [{joint: hand, at: [3, 0, 0], box: 1}]}");
        SceneObject arm = Build("{Animator: {}, ModelRenderer: {model: Arm}}");
        Step();
        var body = arm.Require<ModelRenderer>();
        var pose = new Matrix4x4[body.Model!.Joints.Length];
        body.GetPose(body.Model, pose);
        // The hand's shift of 1 puts it at x = 4, which is 3 from the pivot at x = 1; the arm's
        // quarter turn swings that to (1, 3, 0). The model has no tail joint, so that track must
        // do no harm.
        SpaceTests.AssertNear(new(1, 3, 0), Vector3.Transform(new Vector3(3, 0, 0), pose[body.Model.FindJoint("hand")]));
    }

    sealed class Listener : Behaviour
    {
        public string Heard { get; private set; } = "";

        public void A() => Heard += "a";

        public void B() => Heard += "b";
    }
}
