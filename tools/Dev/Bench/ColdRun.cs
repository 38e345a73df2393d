using System.Diagnostics;
using System.Runtime;
using System.Text.Json;
using Tarnveil.Desktop;

namespace Tarnveil.Tools;

/// <summary>A fresh process that launches the game as the executable does, and has the bot win one stage in its window.</summary>
sealed class ColdRun(GameWindow window)
{
    public const string Option = "--cold";

    const int MostFrames = 300_000;
    const int SlowFramesKept = 3;

    /// <summary>The software renderer would take ten minutes over a stage if it painted every frame.</summary>
    const int PaintEvery = 20;

    readonly DrawList list = new();
    readonly List<SlowFrame> slowest = [];
    int frames;

    static bool IsLoading => UIManager.Instance.IsOpen(ConStr.LOADINGPANEL) || UIManager.Instance.IsOpen(ConStr.LoadingTemp);

    /// <summary>Starts the process over a save, and waits for its report.</summary>
    public static Report Measure(UserFolder folder)
    {
        var arguments = (string[])[typeof(ColdRun).Assembly.Location, "bench", Option, folder.Root];
        var started = DateTime.UtcNow;
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? JsonSerializer.Deserialize<Report>(output)! with { Started = started }
            : throw new DriverException("The game's process failed.");
    }

    /// <summary>The other end of <see cref="Measure"/>.</summary>
    public static void Play(UserFolder folder) =>
        DesktopGame.Launch(folder, seed: 0, window => Console.WriteLine(JsonSerializer.Serialize(new ColdRun(window).Play())));

    Report Play()
    {
        window.RunUntil(() => BenchCommand.IsInLobby && new Driver().Shows("btnStart"));
        var usable = DateTime.UtcNow;

        var bot = new Bot(new Driver { StepFrame = Step });
        if (!bot.PlayUntil(() => bot.Log.Runs is [.., { Won: true }] && BenchCommand.IsInLobby, MostFrames) || Log.ExceptionCount > 0)
        {
            throw new DriverException($"The bot did not win its stage cleanly: {Log.ExceptionCount} exceptions.");
        }

        return new Report(bot.Log.Runs[^1].Stage.ToString(), usable, frames, slowest, Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);
    }

    /// <summary>Counts all that the engine does for a frame, the draw list with its meshes and glyphs included, but not the painting.</summary>
    void Step()
    {
        var wasLoading = IsLoading;
        var (compiling, collecting) = (JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration());
        var start = Stopwatch.GetTimestamp();
        Runtime.Step();
        var stepping = Stopwatch.GetElapsedTime(start);
        list.Capture(window.Drawn.PixelScale);
        var took = Stopwatch.GetElapsedTime(start);
        if (wasLoading || IsLoading)
        {
            // A loading screen takes as long as it does for a player, no more and no less.
            window.Present();
            Thread.Sleep(Math.Max(0, (int)(Runtime.FrameTime * 1000 - Stopwatch.GetElapsedTime(start).TotalMilliseconds)));
            return;
        }

        if (slowest.Count < SlowFramesKept || took.TotalMilliseconds > slowest[^1].Milliseconds)
        {
            Keep(new SlowFrame(
                took.TotalMilliseconds,
                (took - stepping).TotalMilliseconds,
                (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds,
                (GC.GetTotalPauseDuration() - collecting).TotalMilliseconds,
                $"frame {Clock.Frame}, {string.Join(' ', UIManager.Instance.GetOpenUI().Keys)}"));
        }

        if (++frames % PaintEvery == 0)
        {
            window.Present();
        }
    }

    void Keep(SlowFrame frame)
    {
        slowest.Insert(slowest.Count(other => other.Milliseconds >= frame.Milliseconds), frame);
        if (slowest.Count > SlowFramesKept)
        {
            slowest.RemoveAt(SlowFramesKept);
        }
    }

    /// <summary>A frame's time, and how much of it went into the draw list, compiling and collecting garbage.</summary>
    public sealed record SlowFrame(double Milliseconds, double Listing, double Compiling, double Collecting, string Where);

    /// <param name="Usable">When the lobby had first been drawn with its start button.</param>
    public sealed record Report(string Stage, DateTime Usable, int Frames, List<SlowFrame> Slowest, double PeakMb)
    {
        public DateTime Started { get; init; }

        public double StartSeconds => (Usable - Started).TotalSeconds;
    }
}
