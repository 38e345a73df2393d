/*
 * Pins down on which frame routines, timed calls, clock, random draws and pointer input take
 * effect. The routine tests start work on one host object, step the engine by frames or seconds,
 * and compare the frame numbers gathered in _frames with the expected ones.
 */
namespace Tarnveil.Tests;

public sealed class RoutineTests : EngineTest
{
    readonly Probe _host = new SceneObject().Add<Probe>();
    readonly List<int> _frames = [];

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_each_wait_ends_on_its_frame()
    {
        // The notes come out as 0 at the start, 1 after the frame wait, 1 and 2 at the ends of
        // those frames, then 2 and 3 from the nested routine, and 3 again as the outer one
        // finishes.
        _host.StartRoutine(Noting(Wait.Frame, Wait.EndOfFrame, Wait.EndOfFrame, Wait.For(Noting(Wait.Frame))));
        Step(5);

        // Only an end-of-frame wait issued at the end of a frame takes a whole frame.
        Assert.Equal([0, 1, 1, 2, 2, 3, 3], _frames);
    }

    [Fact]
    public void Stopped_time_holds_timed_waits_but_not_frame_waits()
    {
        var fired = false;
        Clock.Scale = 0f;
        _host.After(0.1f, () => fired = true);
        _host.StartRoutine(Noting(Wait.Frame, Wait.UnscaledSeconds(0.49f)));
        StepSeconds(1f);
        Assert.Equal([0, 1, 30], _frames);
        Assert.False(fired);

        Clock.Scale = 1f;
        StepSeconds(0.12f);
        Assert.True(fired);
    }

    [Theory]
    [InlineData("name")]
    [InlineData("deactivation")]
    [InlineData("destruction")]
    public void A_repeating_call_keeps_its_beat_until_it_is_ended_by(string cause)
    {
        // At 60 frames a second the first call falls on frame 30 and the next ones 15 frames
        // apart.
        _host.Repeat(0.5f, 0.25f, () => _frames.Add(Clock.Frame), "beat");
        Step(60);
        if (cause == "name")
            _host.StopRoutine("beat");
        else if (cause == "destruction")
            _host.Owner.Destroy();
        else
            _host.Owner.SetActive(false);
        // Waking the host again must not revive the call, so the second 60 frames add nothing to
        // the list.
        _host.Owner.SetActive(true);
        Step(60);

        Assert.Equal([30, 45, 60], _frames);
        Assert.Equal(0, Routines.Count);
    }

    [Fact]
    public void A_long_frame_is_clamped_except_in_real_time()
    {
        Runtime.Step(5f);
        Assert.Equal((Clock.MaxDelta, 5f), (Clock.Time, Clock.RealTime));
    }

    [Fact]
    public void A_seed_repeats_its_draws_whatever_the_cosmetic_stream_does()
    {
        int[] Draw(bool sparkle)
        {
            Rng.Seed(7);
            // The cosmetic draw is there only to advance its stream between the others. Spreading
            // into an array makes all 200 draws before the next Draw seeds again.
            return [.. Enumerable.Range(0, 200).Select(i => sparkle && Rng.Cosmetic.Value < 0f ? -1 : Rng.Range(2, 5))];
        }

        Assert.Equal(Draw(sparkle: false), Draw(sparkle: true));
        Assert.Equal([2, 3, 4], Draw(sparkle: false).Distinct().Order());
    }

    [Fact]
    public void A_click_shorter_than_a_frame_is_seen_going_down_and_then_up()
    {
        Input.Feed.SetPointerHeld(true);
        Input.Feed.SetPointerHeld(false);
        Step();
        Assert.Equal((true, 1), (Input.PointerDown, Input.TouchCount));
        Step();
        Assert.Equal((true, 0), (Input.PointerUp, Input.TouchCount));
    }

    /// <summary>
    /// Notes the frame before each wait and once after the last, so n waits leave n + 1 notes.
    /// </summary>
    IEnumerator<Wait> Noting(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            _frames.Add(Clock.Frame);
            yield return wait;
        }
        _frames.Add(Clock.Frame);
    }
}
