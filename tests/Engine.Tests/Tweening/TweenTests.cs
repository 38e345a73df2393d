/*
 * Checks what tweens leave on their targets at chosen moments. Each test starts tweens on scene
 * objects or a plain number, steps the clock to a point where the value can be worked out by hand,
 * and compares. Linear easing is set wherever a value is read partway and must be exact.
 */
namespace Tarnveil.Tests;

public sealed class TweenTests : EngineTest
{
    readonly SceneObject thing;

    public TweenTests() => thing = new SceneObject("Thing");

    [Fact]
    public void A_tween_follows_scaled_time_and_ends_exactly_on_its_goal()
    {
        var goal = new Vector3(0.1f, 7.3f, -2);
        var completions = 0;
        var tween = thing.TweenMove(goal, 1).SetEase(Ease.Linear).OnComplete(() => completions++);
        StepSeconds(0.5f);
        Clock.Scale = 0;
        StepSeconds(2);
        // Half of the way from 0 to 7.3 is 3.65, and the two seconds at scale 0 must not have
        // added to it.
        Assert.Equal(3.65f, thing.Position.Y, 0.001f);

        Clock.Scale = 1;
        StepSeconds(0.5f);
        // The goal is compared without a tolerance, so the last step has to set it outright and
        // not leave a rounding error.
        Assert.Equal((goal, true), (thing.Position, tween.IsComplete));
        Step(5);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Axes_move_apart_the_later_tween_wins_and_a_chained_one_starts_where_the_first_ended()
    {
        thing.TweenLocalMoveX(9, 0.3f);
        thing.TweenLocalMoveX(3, 0.3f);
        // The chained move begins at 0.2 s from 5, so at 0.3 s it is halfway to 1, at 3. Had it
        // started from the old height of 0, it would read 0.5.
        thing.TweenLocalMoveY(5, 0.2f).OnComplete(() => thing.TweenLocalMoveY(1, 0.2f).SetEase(Ease.Linear));
        StepSeconds(0.3f);
        Assert.Equal(3, thing.LocalPosition.X);
        Assert.Equal(3, thing.LocalPosition.Y, 0.001f);
    }

    /// <summary>
    /// The readings fall at 0.9, 2.25 and 5.5 s. Less the delay of 1 s, the second is a quarter
    /// into loop two, giving 2.5, or 7.5 when it runs backwards. By the third, 4.5 loops have gone
    /// by: counted tweens rest at their end, and the endless one is at 5.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2, 2.5f, 10)]
    [InlineData(LoopType.Yoyo, 2, 7.5f, 0)]
    [InlineData(LoopType.Yoyo, 3, 7.5f, 10)]
    [InlineData(LoopType.Restart, Tween.Forever, 2.5f, 5)]
    public void Loops_begin_after_the_delay(LoopType type, int loops, float inSecondLoop, float later)
    {
        var value = -1f;
        Tween.Number(0, 10, 1, step => value = step).SetEase(Ease.Linear).SetLoops(loops, type).SetDelay(1);
        StepSeconds(0.9f);
        Assert.Equal(-1, value);
        StepSeconds(1.35f);
        Assert.Equal(inSecondLoop, value, 0.01f);
        StepSeconds(3.25f);
        Assert.Equal(later, value, 0.01f);
    }

    [Fact]
    public void Killed_and_orphaned_tweens_stop_where_they_stand_without_completing()
    {
        var (doomed, spared) = (new SceneObject("Doomed"), new SceneObject("Spared"));
        var number = 0f;
        var completed = new List<string>();
        thing.TweenScale(2, 1).OnComplete(() => completed.Add("by target"));
        Tween.Number(0, 1, 1, step => number = step).SetId("Fill").OnComplete(() => completed.Add("by id"));
        doomed.TweenScale(2, 1).OnComplete(() => completed.Add("destroyed"));
        spared.TweenScale(2, 1).OnComplete(() => completed.Add("spared"));
        StepSeconds(0.5f);
        // Taken halfway, before the kills, so that a tween which jumped to its goal or back to its
        // start would show.
        var reached = (thing.LocalScale, number);

        Tween.Kill(thing);
        Tween.Kill("Fill");
        doomed.Destroy();
        StepSeconds(1);

        Assert.Equal(reached, (thing.LocalScale, number));
        Assert.Equal(["spared"], completed);
    }

    [Fact]
    public void A_turn_takes_the_short_way_and_a_punch_returns_to_rest()
    {
        thing.EulerAngles = new Vector3(0, 350, 0);
        thing.TweenRotate(Vector3.Zero, 0.5f);
        thing.TweenPunchScale(Vector3.One, 0.5f);
        Step(3);
        // From 350 to 0 degrees the short way is 10, so the angle left can only shrink from there;
        // the long way round would carry it above 10.
        Assert.InRange(Vector3.Angle(thing.Forward, Vector3.Forward), 1, 10);
        Assert.InRange(thing.LocalScale.X, 1.5f, 2);
        StepSeconds(0.5f);
        Assert.Equal(Vector3.One, thing.LocalScale);
    }
}
