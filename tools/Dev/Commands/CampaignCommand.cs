/*
 * Proves that the game can be played through, by having the bot play from an empty in-memory save
 * until it wins the last stage, gets stuck or uses up its runs. Run starts and stops the runtime
 * around Play, which needs it running. While a run is played, each poll of the bot also lets the
 * WalkWatch observe the game. Afterwards Play prints faults, sightings and a JSON summary, and its
 * verdict becomes the exit code.
 */
using System.Globalization;
using System.Text.Json;
using Tarnveil.Desktop;

namespace Tarnveil.Tools;

public sealed class CampaignCommand : IDevCommand
{
    /// <summary>
    /// Bounds a campaign that keeps losing: if the last stage is not won by this many runs, the
    /// loop ends and the command fails.
    /// </summary>
    const int MostRuns = 40;

    /// <summary>A run, with the visit to the lobby and the wait for stamina before it, never honestly takes this many frames.</summary>
    const int FramesPerRun = 120_000;

    public string Name => "campaign";
    public string Usage => "[--seed N] [--no-upgrades] [--fights]";
    public string Summary => "Has the bot play from an empty save to the last victory, and fails if it cannot. --fights lists each fight.";

    public int Run(string[] args)
    {
        var options = Options.Parse(args);
        HashSet<string> reported = [];
        // Declared outside the try, so the store is disposed only after the finally block has
        // stopped the runtime that uses it.
        using var store = KeyValueStore.InMemory();
        try
        {
            var host = new Host { Seed = options.Seed, Log = entry => ReportOnce(entry, reported) }.Provide(store);
            Runtime.Start(GameHost.Compose(host, () => RunCommand.FixedDate));
            return Play(options) ? 0 : 1;
        }
        finally
        {
            Runtime.Stop();
        }
    }

    static bool Play(Options options)
    {
        var driver = new Driver { Describe = GameDump.Describe };
        var bot = new Bot(driver) { Upgrades = options.Upgrades };
        var runs = bot.Log.Runs;
        var walk = new WalkWatch();
        var isFinished = false;
        while (!isFinished && runs.Count < MostRuns)
        {
            // Remembered so that the wait below ends with the next logged run: after 3 runs it
            // waits for the count to pass 3.
            var played = runs.Count;
            // First waits for the run to be logged, then for the lobby, each with its own
            // allowance of frames. The walk is observed only in the first wait, and the second is
            // not tried if the first fails.
            if (!bot.PlayUntil(() => Watched(walk, runs.Count > played), FramesPerRun) || !bot.PlayUntil(IsInLobby, FramesPerRun))
            {
                Console.Error.WriteLine($"Stuck in level {StageManager.Instance.ReturnScene()}: {driver.Dump()}");
                // Leaves isFinished false, so the command fails, but the reports below are still
                // printed for what was played.
                break;
            }

            Print(runs.Count, runs[^1], options.Fights);
            isFinished = runs[^1].Won && runs[^1].Stage == CampaignStage.All()[^1];
        }

        // Any entry here fails the command, even after the last victory. A campaign that ends
        // early also lists the levels it never came to.
        List<string> faults =
        [
            .. Resources.Missing.Select(path => $"Missing: {path}"),
            .. bot.Unanswered.Distinct().Select(thing => $"No answer from: {thing}"),
            .. walk.Faults.Select(fault => $"On the walk: {fault}"),
            .. Unwalked(walk).Select(level => $"Never walked: {level}"),
        ];
        faults.ForEach(Console.Error.WriteLine);
        foreach (string sighting in walk.Sightings)
        {
            Console.WriteLine($"Seen on the walk: {sighting}");
        }

        // Goes through the config table rather than walk.Levels, so the report keeps the table's
        // order.
        var levelsWalked = TabMgr_Level_SceneConfig.Instance.Dict.Values.Select(row => row.sceneRes).Where(walk.Levels.Contains);
        foreach (string line in walk.Band.Report(levelsWalked))
        {
            Console.WriteLine($"Top of the screen: {line}");
        }

        // Wins are counted by stage and defeats by run: 12 runs with 10 wins on 9 different stages
        // give stagesWon 9 and defeats 2. DefaultIfEmpty keeps Max from throwing when nothing was
        // covered.
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            stagesWon = runs.Where(run => run.Won).DistinctBy(run => run.Stage).Count(),
            runs = runs.Count,
            defeats = runs.Count(run => !run.Won),
            exceptions = Log.ExceptionCount,
            missingResources = Resources.Missing.Count,
            greenRuns = runs.Count(IsGreen),
            greenWins = runs.Count(run => IsGreen(run) && run.Won),
            redRuns = runs.Count(run => !IsGreen(run)),
            redDefeats = runs.Count(run => !IsGreen(run) && !run.Won),
            fights = walk.Band.FightsStarted,
            fightsStartedUnseen = walk.Band.FightStarts.Count(fight => fight.IsBad),
            longestUnderTop = Math.Round(walk.Band.LongestCovered.Select(entry => entry.Seconds).DefaultIfEmpty(0).Max(), 1),
        }));
        // Defeats along the way do not fail the command, as long as the last stage is won in the
        // end.
        return isFinished && Log.ExceptionCount == 0 && faults.Count == 0;
    }

    /// <summary>Whether the stage's card showed the power in green.</summary>
    static bool IsGreen(RunRecord run) => run.Power >= run.RecommendedPower;

    /// <summary>
    /// Looks at the main panel alone, where BenchCommand.IsInLobby also waits for the loading panel
    /// to close.
    /// </summary>
    static bool IsInLobby() => UIManager.Instance.IsOpen(ConStr.MAINPANEL);

    /// <summary>
    /// Hangs the observation onto the bot's stop condition. The answer is worked out before Observe
    /// runs and is passed on unchanged, so watching cannot end a run, and the last poll is observed
    /// too.
    /// </summary>
    static bool Watched(WalkWatch walk, bool isDone)
    {
        walk.Observe();
        return isDone;
    }

    static IEnumerable<string> Unwalked(WalkWatch walk) =>
        TabMgr_Level_SceneConfig.Instance.Dict.Values.Select(row => row.sceneRes).Where(level => !walk.Levels.Contains(level));

    static void Print(int number, RunRecord run, bool withFights)
    {
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"run {number,2}  stage {run.Stage}  {(run.Won ? "victory" : "defeat"),-7} {run.Seconds / 60,4:0.0} min  "
            + $"army {run.LargestArmy,2}  power {run.Power,5} of {run.RecommendedPower,5} {(IsGreen(run) ? "green" : "red"),-5}  "
            + $"hero level {run.HeroLevel,2}  army level {run.ArmyLevel,2}"));
        foreach (var fight in withFights ? run.Fights : [])
        {
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"    floor {fight.Floor}  {fight.Team,-15} {fight.Seconds,4:0.0} s  army {fight.ArmyBefore,2} to {fight.ArmyAfter,2}  "
                + $"at {fight.ArmyHealth,4:0%}  hero at {fight.HeroHealth,4:0%}  labels {fight.TeamPower,6} against {fight.ArmyPower,6}"));
        }
    }

    static void ReportOnce(LogEntry entry, HashSet<string> reported)
    {
        // Add returns false for a message already in the set, so an exception that recurs is
        // printed once. Different exceptions with the same message count as one here.
        if (entry.Exception is { } exception && reported.Add(exception.Message))
        {
            Console.Error.WriteLine(entry);
        }
    }

    sealed record Options(int Seed = 0, bool Upgrades = true, bool Fights = false)
    {
        /// <summary>
        /// Takes options off the end and parses the rest first, so the later of two equal options
        /// wins: "--seed 1 --seed 2" gives 2. A seed that is no number matches no pattern and is
        /// named in the error.
        /// </summary>
        public static Options Parse(ReadOnlySpan<string> args) => args switch
        {
            [] => new Options(),
            [.. var rest, "--seed", var text] when int.TryParse(text, CultureInfo.InvariantCulture, out var seed) =>
                Parse(rest) with { Seed = seed },
            [.. var rest, "--no-upgrades"] => Parse(rest) with { Upgrades = false },
            [.. var rest, "--fights"] => Parse(rest) with { Fights = true },
            _ => throw new UsageException($"'{args[^1]}' makes no sense here."),
        };
    }
}
