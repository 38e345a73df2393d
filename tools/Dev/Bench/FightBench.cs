using System.Diagnostics;
using Tarnveil.Desktop;

namespace Tarnveil.Tools;

/// <summary>Times the frames of a <see cref="Melee"/>.</summary>
static class FightBench
{
    /// <summary>The two sides meet within these frames.</summary>
    const int ChargeFrames = 90;
    const int SteppedFrames = 1200;
    const int DrawnFrames = 180;

    public static Stepping Step(CampaignStage stage, int army, int enemies)
    {
        var melee = new Melee(stage, army, enemies);
        var result = new Stepping(new(), new());
        melee.Play(ChargeFrames, () => Runtime.Step());
        melee.Play(SteppedFrames, () =>
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var milliseconds = TimeStep();
            result.Bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            result.Milliseconds.Add(milliseconds);
        });
        return result;
    }

    public static Drawing Draw(GameWindow window, CampaignStage stage, int army, int enemies)
    {
        var melee = new Melee(stage, army, enemies);
        var result = new Drawing(new(), new());
        melee.Play(ChargeFrames, () =>
        {
            Runtime.Step();
            window.Present();
        });
        melee.Play(DrawnFrames, () =>
        {
            var step = TimeStep();
            var (full, bare) = window.TimeFrame();
            result.Frame.Add(step + full);
            result.Limit.Add(bare);
        });
        return result;
    }

    static double TimeStep()
    {
        var start = Stopwatch.GetTimestamp();
        Runtime.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public sealed record Stepping(Samples Milliseconds, Samples Bytes);

    /// <param name="Limit">The same triangles, drawn bare.</param>
    public sealed record Drawing(Samples Frame, Samples Limit);
}
