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

    /// <summary>Adds each frame's time and allocation to the samples.</summary>
    public static void Step(Melee melee, Samples milliseconds, Samples bytes)
    {
        melee.Play(ChargeFrames, () => Runtime.Step());
        melee.Play(SteppedFrames, () =>
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var took = TimeStep();
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            milliseconds.Add(took);
        });
    }

    /// <summary>The times of whole frames, and of drawing the same triangles bare.</summary>
    public static (Samples Frame, Samples Limit) Draw(Melee melee, GameWindow window)
    {
        var (frame, limit) = (new Samples(), new Samples());
        melee.Play(ChargeFrames, () =>
        {
            Runtime.Step();
            window.Present();
        });
        melee.Play(DrawnFrames, () =>
        {
            var step = TimeStep();
            var (full, bare) = window.TimeFrame();
            frame.Add(step + full);
            limit.Add(bare);
        });
        return (frame, limit);
    }

    static double TimeStep()
    {
        var start = Stopwatch.GetTimestamp();
        Runtime.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
