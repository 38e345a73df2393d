/*
 * Measures the game's speed and memory and holds the figures against budgets. Run chooses between
 * playing a cold run in a given folder, running the command again under a virtual display, and
 * measuring here. Measure has ChapterEnds start the runtime, which stays up for the chosen groups
 * and is stopped before the card is printed. The groups print their own lines and note their
 * figures in the one shared scorecard.
 */
using System.Diagnostics;
using Tarnveil.Desktop;

namespace Tarnveil.Tools;

public sealed class BenchCommand : IDevCommand
{
    const int Army = 150;
    const int Enemies = 40;
    const int Rounds = 4;
    const int DrawnArmy = 60;
    const int DrawnEnemies = 20;
    const int DrawnHeight = 960;

    /// <summary>The runtime optimises hot code in the background; this is long enough for it to finish.</summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);

    readonly Scorecard card = new();

    public string Name => "bench";
    public string Usage => "[step | draw | stage]";
    public string Summary => "Measures fights, drawing, start-up, hitches and memory against their budgets, or just one group of them.";

    /// <summary>
    /// The main panel alone is not enough, as it may already be open while the loading panel still
    /// is.
    /// </summary>
    internal static bool IsInLobby => UIManager.Instance.IsOpen(ConStr.MAINPANEL) && !UIManager.Instance.IsOpen(ConStr.LOADINGPANEL);

    public int Run(string[] args)
    {
        try
        {
            switch (args)
            {
                case [ColdRun.Option, var folder]:
                    ColdRun.Play(new UserFolder(folder));
                    return 0;
                case [] or ["step" or "draw" or "stage"]:
                    // The second start gets the command's name and the same arguments, and its
                    // result becomes this one's exit code.
                    return VirtualDisplay.IsNeeded ? VirtualDisplay.RunAgain([Name, .. args]) : Measure(args.FirstOrDefault());
                default:
                    throw new UsageException($"'{args[^1]}' makes no sense here.");
            }
        }
        catch (DriverException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>
    /// Callers that give no seed get 0, so their runs share one seed. Of the log, only entries with
    /// an exception reach the error stream.
    /// </summary>
    internal static Host NewHost(KeyValueStore store, int seed = 0) =>
        GameHost.Compose(new Host { Seed = seed, Log = ReportException }.Provide(store), () => RunCommand.FixedDate);

    static void ReportException(LogEntry entry)
    {
        if (entry.Exception is not null)
        {
            Console.Error.WriteLine(entry);
        }
    }

    static void Say(FormattableString line) => Console.WriteLine(FormattableString.Invariant(line));

    /// <summary>The last stage of each chapter: every landscape, and every monster at its strongest.</summary>
    static List<CampaignStage> ChapterEnds()
    {
        Runtime.Start(NewHost(KeyValueStore.InMemory()));
        new Driver().Until(() => IsInLobby, "the lobby");
        // Last() relies on All() listing a chapter's stages in order: of 1-1, 1-2 and 2-1 it keeps
        // 1-2 and 2-1. The runtime is left running for the caller to stop.
        return [.. CampaignStage.All().GroupBy(stage => stage.Chapter).Select(chapter => chapter.Last())];
    }

    int Measure(string? only)
    {
        // Needed whichever group is chosen: stepping and drawing go through all these stages, and
        // the second cold run takes the last of them.
        var stages = ChapterEnds();
        if (only is null or "step")
        {
            MeasureStepping(stages);
        }

        if (only is null or "draw")
        {
            MeasureDrawing(stages);
        }

        if (only is null or "stage")
        {
            MeasureStage(null);
            MeasureStage(stages[^1]);
        }

        Runtime.Stop();
        card.Print();
        return 0;
    }

    void MeasureStepping(List<CampaignStage> stages)
    {
        // The clock is read only between passes over all stages, so the warm-up may run past its
        // time but never cuts a pass short. Its samples are thrown away.
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp;)
        {
            stages.ForEach(stage => FightBench.Step(new Melee(stage, Army, Enemies), new Samples(), new Samples()));
        }

        foreach (var stage in stages)
        {
            // These gather over all rounds of one stage, so the median and the quantile cover
            // seeds 0 to 3 together.
            var (time, bytes, twice) = (new Samples(), new Samples(), new Samples());
            // The two sizes take turns, so that a change in the machine's mood touches both.
            for (var seed = 0; seed < Rounds; seed++)
            {
                FightBench.Step(new Melee(stage, Army, Enemies, seed), time, bytes);
                FightBench.Step(new Melee(stage, 2 * Army, 2 * Enemies, seed), twice, new Samples());
            }

            var doubled = twice.Median;
            Say($"stage {stage}, {Army} against {Enemies}: {time.Median:0.000} ms, {bytes.Mean:0} bytes; twice as many: {doubled:0.000} ms");
            card.Note("stepMedianMs", time.Median, budget: 2);
            card.Note("stepP99Ms", time.Quantile(0.99), budget: 4);
            // Shows how the cost scales with the crowd. From 1.0 ms to 2.0 ms is a growth of 2,
            // which is linear; a step that compared everyone with everyone would come near 4 and
            // break the budget.
            card.Note("growth", doubled / time.Median, budget: 2.5);
            card.Note("allocBytesPerFrame", bytes.Mean, budget: 8192);
        }
    }

    void MeasureDrawing(List<CampaignStage> stages)
    {
        // One window serves all the stages and closes when the method ends.
        using var window = GameWindow.Open(new WindowOptions { Height = DrawnHeight });
        foreach (var stage in stages)
        {
            var (frame, limit) = FightBench.Draw(new Melee(stage, DrawnArmy, DrawnEnemies), window);
            var edges = window.IsSmooth ? "smooth" : "hard";
            Say($"stage {stage}, {DrawnArmy} against {DrawnEnemies}, {edges} edges: {frame.Median:0.0} ms; bare: {limit.Median:0.0} ms");
            card.Note("frameMs", frame.Median, budget: 33);
            // A ratio to the bare time measured on the same machine: 20 ms against 10 ms gives 2,
            // within the budget even though another machine would show other times.
            card.Note("drawVsLimit", frame.Median / limit.Median, budget: 2.5);
        }
    }

    /// <param name="reached">How far the save has come; none for the very first launch.</param>
    void MeasureStage(CampaignStage? reached)
    {
        var folder = new UserFolder(Directory.CreateTempSubdirectory("tarnveil-bench").FullName);
        try
        {
            if (reached is { } stage)
            {
                // The store is closed at the end of this block, before ColdRun.Measure turns to
                // the same folder. Without a reached stage nothing is written, and the folder
                // stays empty as on a first launch.
                using var store = KeyValueStore.Open(folder.SavePath);
                Veteran.Save(store, stage);
            }

            var run = ColdRun.Measure(folder);
            Say($"stage {run.Stage}, cold: lobby after {run.StartSeconds:0.00} s, {run.PeakMb:0} MB; slowest of {run.Frames} frames:");
            foreach (var (total, listing, compiling, collecting, where) in run.Slowest)
            {
                Say($"  {total,5:0.0} ms (draw list {listing:0.0}, compiling {compiling:0.0}, collecting {collecting:0.0}) in {where}");
            }

            // Takes the first entry as the worst, so Slowest must hold at least one frame and
            // begin with the longest.
            card.Note("worstFrameMs", run.Slowest[0].Milliseconds, budget: 16);
            card.Note("startSeconds", run.StartSeconds, budget: 3.5);
            card.Note("peakMb", run.PeakMb, budget: 450);
        }
        finally
        {
            Directory.Delete(folder.Root, recursive: true);
        }
    }
}
