using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using static System.FormattableString;

namespace Tarnveil.Tools;

/// <summary>
/// Measures what the power labels promise. The bot plays each stage from saves whose power lies below and above the card's
/// recommendation, with several seeds, and the tally says how often a green card was won and a red one lost, and how fights went
/// by the two labels that met. With --even it sets each team against an army with the team's label instead.
/// </summary>
public sealed class BalanceCommand : IDevCommand
{
    /// <summary>The saves' powers, as shares of the card's recommendation.</summary>
    static readonly double[] Rungs = [0.7, 0.8, 0.9, 1, 1.1, 1.2, 1.3];

    /// <summary>Where the team's label stands to the army's, as the edges of the bins that fights are counted in.</summary>
    static readonly double[] Odds = [0.5, 0.8, 1.25, 2];

    const int FramesPerRun = 120_000;
    const int DefaultSeeds = 5;

    /// <summary>No campaign needs more runs than this to come to its last stage.</summary>
    const int RunsToReachAStage = 20;

    /// <summary>The seed of the campaign whose saves the rungs start from.</summary>
    const int CampaignSeed = 1;

    /// <summary>The stages are played side by side, each by a process of its own, but not so many that they crowd the machine.</summary>
    const int Processes = 4;

    const string StageOption = "--stage";
    const string EvenOption = "--even";
    const string ArmyOption = "--army";

    public string Name => "balance";
    public string Usage => "[--seeds N] [--even [--army SHARE]] [--stage C-S] [--lines FILE]";

    public string Summary =>
        "Has the bot play every stage with seeds 1 to N (5) from saves of its campaign with the army trained below and above the "
        + "card's recommendation, and counts how often a green card wins and a red one loses, and how fights go by the army's and "
        + "the team's power labels. --even sets each team against an army of its own label instead, or of a share of it. "
        + "--lines keeps each run as JSON.";

    public int Run(string[] args)
    {
        var options = Options.Parse(args);
        if (options.Stage is { } stage)
        {
            if (options.Even)
            {
                PlayEvenFights(stage, options.Seeds, options.Army);
            }
            else
            {
                PlayStage(stage, options.Seeds);
            }

            return 0;
        }

        var (lines, isWhole) = PlayAll(options);
        if (options.LinesFile is { } file)
        {
            File.WriteAllLines(file, lines);
        }

        if (options.Even)
        {
            ReportEvenFights([.. lines.Select(line => JsonSerializer.Deserialize<EvenFightOutcome>(line)!)]);
        }
        else
        {
            Report([.. lines.Select(line => JsonSerializer.Deserialize<Outcome>(line)!)]);
        }

        return isWhole ? 0 : 1;
    }

    /// <summary>
    /// Sets each team of the stage against an army of its label once with each seed, from the save with which a campaign first
    /// starts the stage, and prints a line of JSON for each fight.
    /// </summary>
    static void PlayEvenFights(CampaignStage stage, int seeds, double share)
    {
        var folder = Directory.CreateTempSubdirectory("tarnveil-balance").FullName;
        try
        {
            var start = Path.Combine(folder, "start.db");
            SaveFromCampaign(start, stage);
            StartInLobby(KeyValueStore.InMemory());
            var teams = EvenFight.TeamsOf(stage);
            Runtime.Stop();
            foreach (var (index, team) in teams.Index())
            {
                for (var seed = 1; seed <= seeds; seed++)
                {
                    var copy = Path.Combine(folder, $"team{index}-{seed}.db");
                    File.Copy(start, copy);
                    Console.WriteLine(JsonSerializer.Serialize(EvenFight.Play(copy, stage, team, seed, share)));
                }
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Plays one stage from each rung's save with each seed, and prints a line of JSON for each run. The rungs start from the save
    /// of a campaign at the moment it first starts the stage, and train the army up or down to the rung's power.
    /// </summary>
    static void PlayStage(CampaignStage stage, int seeds)
    {
        var folder = Directory.CreateTempSubdirectory("tarnveil-balance").FullName;
        try
        {
            var start = Path.Combine(folder, "start.db");
            var recommended = SaveFromCampaign(start, stage);
            (int, int) reached = default;
            foreach (var (index, power) in Rungs.Select(rung => (long)(rung * recommended)).Index())
            {
                var rung = Path.Combine(folder, $"rung{index}.db");
                File.Copy(start, rung);
                var levels = TrainArmy(rung, power);
                if (levels == reached)
                {
                    // The army cannot be trained any lower; the save would be the last one again.
                    continue;
                }

                reached = levels;
                for (var seed = 1; seed <= seeds; seed++)
                {
                    var copy = Path.Combine(folder, $"rung{index}-{seed}.db");
                    File.Copy(rung, copy);
                    Console.WriteLine(JsonSerializer.Serialize(Play(copy, stage, seed)));
                }
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Has the bot play a campaign until it starts the stage for the first time, and keeps the save of that moment.</summary>
    /// <returns>The power that the stage's card recommends.</returns>
    static int SaveFromCampaign(string path, CampaignStage stage)
    {
        using var store = KeyValueStore.Open(path);
        Runtime.Start(BenchCommand.NewHost(store, CampaignSeed));
        try
        {
            var bot = new Bot(new Driver());
            if (!bot.PlayUntil(() => BattleManager.Current is not null && CampaignStage.Current == stage, FramesPerRun * RunsToReachAStage))
            {
                throw new DriverException($"The campaign did not reach stage {stage}.");
            }

            return stage.RecommendedPower;
        }
        finally
        {
            Runtime.Stop();
        }
    }

    /// <summary>
    /// Trains every kind of the army to the lowest level at which the card shows the power. Where even the first level shows more,
    /// the hero goes down a level at a time first, which may cost it its evolved form.
    /// </summary>
    /// <returns>The hero's and the army's level.</returns>
    static (int Hero, int Army) TrainArmy(string path, long power)
    {
        using var store = KeyValueStore.Open(path);
        StartInLobby(store);
        var data = DataManager.Instance;
        var army = 1;
        data.SetSoilderLevel(army);
        while (Veteran.Power >= power && data.GetPlayerInfo().level > 1)
        {
            data.SetHeroLevel(data.GetPlayerInfo().level - 1);
        }

        while (Veteran.Power < power && army < ArmData.MaxLevel)
        {
            data.SetSoilderLevel(++army);
        }

        var hero = data.GetPlayerInfo().level;
        Runtime.Quit();
        Runtime.Stop();
        return (hero, army);
    }

    static Outcome Play(string path, CampaignStage stage, int seed)
    {
        using var store = KeyValueStore.Open(path);
        Runtime.Start(BenchCommand.NewHost(store, seed));
        try
        {
            var bot = new Bot(new Driver()) { Stage = stage, Upgrades = false };
            if (!bot.PlayUntil(() => bot.Log.Runs.Count > 0, FramesPerRun))
            {
                throw new DriverException($"The bot did not finish a run of stage {stage} with seed {seed}.");
            }

            var run = bot.Log.Runs[0];
            return new Outcome(
                stage.ToString(),
                seed,
                run.Power,
                run.RecommendedPower,
                run.Won,
                [.. run.Fights.Select(fight => new FightOutcome(fight.Team, fight.HasBoss, fight.ArmyPower, fight.TeamPower, fight.Won))]);
        }
        finally
        {
            Runtime.Stop();
        }
    }

    /// <summary>Runs this program once for each stage, a few at a time, and gathers what they print.</summary>
    /// <returns>The lines of JSON, and whether every stage was played to its end.</returns>
    static (List<string> Lines, bool IsWhole) PlayAll(Options options)
    {
        StartInLobby(KeyValueStore.InMemory());
        var stages = CampaignStage.All();
        Runtime.Stop();

        var program = Assembly.GetEntryAssembly()!.Location;
        List<string> runs = [];
        var isWhole = true;
        Parallel.ForEach(stages, new ParallelOptions { MaxDegreeOfParallelism = Processes }, stage =>
        {
            var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true };
            string[] even = options.Even ? [EvenOption, ArmyOption, options.Army.ToString(CultureInfo.InvariantCulture)] : [];
            foreach (var arg in (string[])[program, "balance", "--seeds", $"{options.Seeds}", StageOption, $"{stage}", .. even])
            {
                info.ArgumentList.Add(arg);
            }

            using var process = Process.Start(info)!;
            var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            process.WaitForExit();
            lock (runs)
            {
                runs.AddRange(lines.Where(line => line.StartsWith('{')));
            }

            if (process.ExitCode != 0)
            {
                Console.Error.WriteLine($"Stage {stage} stopped with exit code {process.ExitCode}.");
                isWhole = false;
            }
        });
        return (runs, isWhole);
    }

    static void StartInLobby(KeyValueStore store)
    {
        Runtime.Start(BenchCommand.NewHost(store));
        new Driver().Until(() => BenchCommand.IsInLobby, "the lobby");
    }

    static void Report(List<Outcome> runs)
    {
        foreach (var stage in runs.GroupBy(run => run.Stage).OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            Say($"stage {stage.Key}, recommended {stage.First().Recommended}");
            foreach (var save in stage.GroupBy(run => run.Power).OrderBy(group => group.Key))
            {
                var goal = save.SelectMany(run => run.Fights.TakeLast(1)).ToList();
                var (won, team, army) = (save.Count(run => run.Won), Mean(goal, fight => fight.TeamPower), Mean(goal, fight => fight.ArmyPower));
                Say($"  power {save.Key,6} {Colour(save.First()),-5}  won {won} of {save.Count()}  last fight: team {team,6:0} against army {army,6:0}");
            }
        }

        var green = runs.Where(IsGreen).ToList();
        var red = runs.Where(run => !IsGreen(run)).ToList();
        Say($"green: won {green.Count(run => run.Won)} of {green.Count} ({Share(green.Count(run => run.Won), green.Count)})");
        Say($"red: lost {red.Count(run => !run.Won)} of {red.Count} ({Share(red.Count(run => !run.Won), red.Count)})");

        var fights = runs.SelectMany(run => run.Fights).Where(fight => fight.ArmyPower > 0).ToList();
        Say($"fights by the team's label over the army's:");
        for (var bin = 0; bin <= Odds.Length; bin++)
        {
            var (low, high) = (bin == 0 ? 0 : Odds[bin - 1], bin == Odds.Length ? double.PositiveInfinity : Odds[bin]);
            var inBin = fights.Where(fight => fight.TeamPower / fight.ArmyPower is var odds && odds >= low && odds < high).ToList();
            var won = inBin.Count(fight => fight.Won);
            Say($"  {low,4:0.00} to {high,4:0.00}: the army won {won} of {inBin.Count} ({Share(won, inBin.Count)})");
        }
    }

    static void ReportEvenFights(List<EvenFightOutcome> fights)
    {
        foreach (var team in fights.GroupBy(fight => (fight.Stage, fight.Team)).OrderBy(group => group.Key.Stage, StringComparer.Ordinal))
        {
            var won = team.Count(fight => fight.Won);
            var (label, army) = (team.Average(fight => fight.TeamPower), team.Average(fight => fight.ArmyPower));
            var (armyLeft, teamLeft) = (team.Average(fight => fight.ArmyLeft), team.Average(fight => fight.TeamLeft));
            var left = Invariant($"left {armyLeft,4:0%} of the army and {teamLeft,4:0%} of the team");
            Say($"stage {team.Key.Stage}  {team.Key.Team,-15} label {label,7:0} against {army,7:0}  the army won {won} of {team.Count()}, {left}");
        }

        var all = fights.Count(fight => fight.Won);
        Say($"the army won {all} of {fights.Count} ({Share(all, fights.Count)})");
    }

    static bool IsGreen(Outcome run) => run.Power >= run.Recommended;

    static string Colour(Outcome run) => IsGreen(run) ? "green" : "red";

    static double Mean(List<FightOutcome> fights, Func<FightOutcome, double> value) => fights.Count == 0 ? 0 : fights.Average(value);

    static string Share(int part, int whole) => whole == 0 ? "none" : string.Create(CultureInfo.InvariantCulture, $"{(double)part / whole:0%}");

    static void Say(FormattableString line) => Console.WriteLine(FormattableString.Invariant(line));

    sealed record Options(int Seeds = DefaultSeeds, bool Even = false, double Army = 1, CampaignStage? Stage = null, string? LinesFile = null)
    {
        public static Options Parse(ReadOnlySpan<string> args) => args switch
        {
            [] => new Options(),
            [.. var rest, "--seeds", var text] when int.TryParse(text, CultureInfo.InvariantCulture, out var seeds) && seeds > 0 =>
                Parse(rest) with { Seeds = seeds },
            [.. var rest, EvenOption] => Parse(rest) with { Even = true },
            [.. var rest, ArmyOption, var text] when double.TryParse(text, CultureInfo.InvariantCulture, out var share) && share > 0 =>
                Parse(rest) with { Army = share },
            [.. var rest, "--lines", var file] => Parse(rest) with { LinesFile = file },
            [.. var rest, StageOption, var text] when ParseStage(text) is { } stage => Parse(rest) with { Stage = stage },
            _ => throw new UsageException($"'{args[^1]}' makes no sense here."),
        };

        /// <summary>A stage as the lobby numbers it, such as 1-3.</summary>
        static CampaignStage? ParseStage(string text) =>
            text.Split('-') is [var chapter, var index]
            && int.TryParse(chapter, CultureInfo.InvariantCulture, out var c)
            && int.TryParse(index, CultureInfo.InvariantCulture, out var i)
            && c > 0 && i > 0
                ? new CampaignStage(c - 1, i - 1)
                : null;
    }

    sealed record Outcome(string Stage, int Seed, int Power, int Recommended, bool Won, List<FightOutcome> Fights);

    sealed record FightOutcome(string Team, bool HasBoss, double ArmyPower, double TeamPower, bool Won);
}
