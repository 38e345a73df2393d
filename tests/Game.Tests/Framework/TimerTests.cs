/*
 * Checks the game's timekeeping: interval timers, named timers and the saved date stamp. The
 * interval tests own a TimeManager and drive it by hand through Passes, which steps the runtime
 * and then updates the manager. The named timers and the date manager are shared instances that
 * move on while the test game waits. Callbacks write into one list, so a test compares both what
 * ran and in which order.
 */
namespace Tarnveil.Tests;

public sealed class TimerTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();
    readonly TimeManager intervals = new();
    readonly List<string> fired = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_interval_timer_fires_once_and_what_it_starts_waits_for_the_next_pass()
    {
        // Four passes of 1/16 second make 0.25, so the first callback runs in frame 4. The
        // zero-delay timer it creates must not join the pass under way, hence frame 5.
        intervals.CreateTimer(0.25f, () =>
        {
            fired.Add($"first in {Clock.Frame}");
            intervals.CreateTimer(0f, () => fired.Add($"second in {Clock.Frame}"));
        });

        Passes(10);

        Assert.Equal(["first in 4", "second in 5"], fired);
    }

    [Fact]
    public void A_timer_repeats_only_when_it_resets_and_is_kept()
    {
        // Two passes make one period of 0.125, so seven passes give calls at passes 2, 4 and 6.
        var timer = intervals.CreateTimer(0.125f, () => fired.Add("tick"));
        (timer.AutoReset, timer.isAutoDestroy) = (true, false);

        Passes(7);

        Assert.Equal(3, fired.Count);
    }

    [Fact]
    public void Clearing_from_a_callback_drops_the_timers_due_in_the_same_pass()
    {
        intervals.CreateTimer(0f, intervals.ClearTimer);
        intervals.CreateTimer(0f, () => fired.Add("late"));

        Passes(2);

        Assert.Empty(fired);
    }

    [Fact]
    public void Named_timers_are_replaced_paused_and_cleared_by_name()
    {
        var timers = TimerManager.Instance;
        Assert.False(timers.AddTimer("", 1f, () => { }) || timers.AddTimer("back", -1f, () => { }));
        timers.AddTimer("once", 0.5f, () => fired.Add("replaced"));
        timers.AddTimer("held", 1f, () => fired.Add("held"));
        timers.AddTimerRepeat("drum_1", 0.4f, args => fired.Add((string)args[0]), "drum");
        Assert.False(timers.Destroy("held"));
        game.Frames();

        // Reusing the name drops the 0.5 second timer, so "replaced" must not be heard. During the
        // 1.1 second wait drum_1 comes due near 0.4 and 0.8 and once near 0.6, while held stands
        // paused.
        timers.AddTimer("once", 0.6f, () => fired.Add("once"));
        timers.BreakTimer("held");
        var leftAtPause = timers.GetTimerLeft("held");
        game.Wait(1.1f);
        timers.ClearTimerWithPrefix("drum");
        timers.ResumeTimerWithPrefix("he");
        Assert.Equal(leftAtPause, timers.GetTimerLeftWithPrefix("he"), 0.001f);
        game.Wait(2f);

        Assert.Equal(["drum", "once", "drum", "held"], fired);
        Assert.False(timers.IsRunning("once"));
    }

    [Fact]
    public void A_repeating_named_timer_starts_its_next_period_after_its_call()
    {
        var timers = TimerManager.Instance;
        var leftDuringCall = new List<float>();
        timers.AddTimerRepeat("drum", 0.5f, () => leftDuringCall.Add(timers.GetTimerLeft("drum")));

        // Calls come near 0.5 and 1.0, which leaves about 0.3 of the third period.
        game.Wait(1.2f);

        Assert.Equal([0f, 0f], leftDuringCall);
        Assert.InRange(timers.GetTimerLeft("drum"), 0.1f, 0.5f);
    }

    [Fact]
    public void The_stamp_counts_time_played_and_is_saved_during_the_catch_up()
    {
        var dates = DateTimeManager.Instance;
        dates.OnGetTimeSuccess += _ => dates.SaveCurrentTimestamp();
        var launch = (game.LaunchDate.LocalDateTime - DateTimeManager.UTC).TotalSeconds;

        game.Wait(5.5f);
        Assert.Equal(launch, dates.GetSavedTimestamp());
        // The stamp counts whole seconds, so 5.5 seconds of play add 5.
        dates.SaveCurrentTimestamp();
        Assert.Equal(launch + 5, dates.GetSavedTimestamp());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("teatime")]
    public void Without_a_date_the_last_stamp_is_left_alone(string? header)
    {
        Runtime.Host.Provide<IDatePage>(new FixedPage(header));
        game.Store.SetString("CurrentTimestamp", "1234");
        var dates = DateTimeManager.Instance;

        game.Wait(2f);
        dates.SaveCurrentTimestamp();

        Assert.False(dates.GetTimeSuccess);
        Assert.Equal(1234, dates.GetSavedTimestamp());
    }

    [Theory]
    [InlineData("12x")]
    [InlineData("NaN")]
    [InlineData("1e300")]
    public void An_unreadable_stamp_reads_as_none(string stored)
    {
        // NaN and 1e300 do parse as floating-point numbers, but neither fits a count of seconds.
        game.Store.SetString("CurrentTimestamp", stored);

        Assert.Equal(0, DateTimeManager.Instance.GetSavedTimestamp());
    }

    /// <summary>
    /// A sixteenth is exact in binary, so repeated steps add up without rounding and the expected
    /// pass numbers hold.
    /// </summary>
    void Passes(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Step(1f / 16f);
            intervals.Update();
        }
    }

    sealed class FixedPage(string? header) : IDatePage
    {
        public Task<string?> FetchDate() => Task.FromResult(header);
    }
}
