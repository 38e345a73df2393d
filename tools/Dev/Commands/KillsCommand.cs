/*
 * Tests that a save outlives the sudden death of the game. Each round, KillWhilePlaying lets a
 * child process run the monkey command on the save and kills it, then Check opens the same file in
 * this process and plays from it into a level. All rounds share one file in a temporary folder, so
 * each starts from what the earlier ones left. The first fault ends the loop and makes the exit
 * code 1.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Tarnveil.BattleFramework;
using Tarnveil.Desktop;

namespace Tarnveil.Tools;

public sealed class KillsCommand : IDevCommand
{
    /// <summary>
    /// The limit holds for each wait, and PlayIntoLevel waits twice, so one check may take up to
    /// 6,000 frames.
    /// </summary>
    const int FramesToLobby = 3_000;
    /// <summary>
    /// The life is drawn with an exclusive upper end, so it lasts from 300 to 7,999 ms.
    /// </summary>
    const int ShortestLifeMs = 300;
    const int LongestLifeMs = 8_000;
    /// <summary>
    /// The monkey must not run out of frames by itself before it is killed.
    /// </summary>
    const int EndlessFrames = int.MaxValue;
    const int WriteWaitMs = 4_000;

    /// <summary>Keys that, once saved, must never go missing again.</summary>
    static readonly string[] LastingKeys = [DataManager.PlayerKey, DataManager.ArmsKey, "NoviceGuidData", "CurEvolveLevel", "userId"];

    /// <summary>Records kept as JSON; half of one would not parse.</summary>
    static readonly string[] JsonKeys = [DataManager.PlayerKey, DataManager.ArmsKey, "NoviceGuidData"];

    public string Name => "kills";
    public string Usage => "[--count N] [--seed N]";

    public string Summary =>
        "Kills a game that plays on a save file, at random moments and half of the time in the middle of a write, and checks each time that the save is whole and that the game "
        + "starts again from it into the lobby and a level.";

    public int Run(string[] args)
    {
        var options = Options.Parse(args);
        var folder = Directory.CreateTempSubdirectory("tarnveil-kills");
        var save = Path.Combine(folder.FullName, "save.db");
        // The seed fixes the monkeys' seeds and their lives, but what the game is doing when it
        // dies still depends on the speed of the machine.
        var random = new Random(options.Seed);
        List<string> faults = [];
        // Grows from round to round: a key seen in one check must be there in all later ones.
        HashSet<string> saved = [];
        var (changed, writing) = (0, 0);
        string? before = null;
        try
        {
            for (var kill = 1; kill <= options.Count && faults.Count == 0; kill++)
            {
                // Odd kills come when the drawn life is over; even ones (2, 4, 6) then wait for a
                // write.
                var catchAWrite = kill % 2 == 0;
                writing += KillWhilePlaying(save, random.Next(), random.Next(ShortestLifeMs, LongestLifeMs), catchAWrite) ? 1 : 0;
                var (contents, problem) = Check(save, saved);
                if (problem is not null)
                {
                    faults.Add($"After kill {kill}: {problem}");
                }

                // As nothing came before the first round, any contents it finds count as a change.
                changed += contents != before ? 1 : 0;
                before = contents;
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }

        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine(JsonSerializer.Serialize(new { kills = options.Count, killedWhileWriting = writing, savesChanged = changed, faults = faults.Count }));
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Starts this tool's monkey on the save, as a process of its own, and kills it without warning.</summary>
    /// <returns>Whether a write was under way as it was killed, as far as the journal beside the save tells.</returns>
    static bool KillWhilePlaying(string save, int seed, int lifeMs, bool catchAWrite)
    {
        var program = Assembly.GetEntryAssembly()!.Location;
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { program, "monkey", "--seed", Invariant(seed), "--frames", Invariant(EndlessFrames), "--save", save },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var game = Process.Start(start)!;
        // Unread, a full pipe would stall the game before it is killed.
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        // Serves as a sleep that ends early if the game exits by itself.
        game.WaitForExit(lifeMs);
        // Most moments find the disk idle: after a while, wait for the next write to begin, and kill it half way.
        var writing = Stopwatch.StartNew();
        var wasWriting = false;
        // Looks without a pause, since the journal may be there only briefly, and gives up after
        // four seconds or when the game has exited.
        while (!wasWriting && catchAWrite && writing.ElapsedMilliseconds < WriteWaitMs && !game.HasExited)
        {
            wasWriting = File.Exists(save + "-journal");
        }

        // A last look just before the kill, so that an odd kill which happens to hit a write is
        // counted too.
        wasWriting |= File.Exists(save + "-journal");
        game.Kill(entireProcessTree: true);
        // Kill does not wait for the end, and Check must not open the save while the game may
        // still hold it.
        game.WaitForExit();
        return wasWriting;
    }

    /// <summary>Opens the save as the next start would, and plays from it into the lobby and a level.</summary>
    /// <returns>A digest of what the save held, and what is wrong with it, if anything.</returns>
    static (string? Contents, string? Problem) Check(string save, HashSet<string> saved)
    {
        // Counted before the save is opened, so that only a copy added by this opening is a fault,
        // not one that already lay there.
        var damagedBefore = DamagedCopies(save);
        using var store = OpenOrNull(save, out var refusal);
        if (store is null)
        {
            return (null, refusal);
        }

        if (DamagedCopies(save) > damagedBefore)
        {
            return (null, "the save was damaged and had to be recovered");
        }

        if (saved.FirstOrDefault(key => !store.HasKey(key)) is { } lost)
        {
            return (null, $"the saved \"{lost}\" is gone");
        }

        // A missing key reads as "{}", which parses, so a save that has no such record yet passes.
        if (JsonKeys.FirstOrDefault(key => !IsJson(store.GetString(key, "{}"))) is { } cut)
        {
            return (null, $"the saved \"{cut}\" is cut short");
        }

        // Keys and contents are taken before PlayIntoLevel, so they show what the killed game left
        // and not what this play adds.
        saved.UnionWith(LastingKeys.Where(store.HasKey));
        var contents = string.Join('\n', LastingKeys.Select(key => store.GetString(key)));
        return (contents, PlayIntoLevel(store));
    }

    /// <summary>
    /// Turns an IOException into a refusal that Run can report; any other exception goes on to the
    /// caller.
    /// </summary>
    static KeyValueStore? OpenOrNull(string save, out string? refusal)
    {
        try
        {
            refusal = null;
            return KeyValueStore.Open(save);
        }
        catch (IOException error)
        {
            refusal = $"the save cannot be opened: {error.Message}";
            return null;
        }
    }

    /// <summary>
    /// Returns null when all went well. The runtime is stopped on every way out, so that the next
    /// round can start it again.
    /// </summary>
    static string? PlayIntoLevel(KeyValueStore store)
    {
        var host = new Host().Provide(store);
        try
        {
            Runtime.Start(GameHost.Compose(host, () => RunCommand.FixedDate));
            if (!StepUntil(() => UIManager.Instance.IsOpen(ConStr.MAINPANEL) && !UIManager.Instance.IsOpen(ConStr.LOADINGPANEL)))
            {
                return "the game did not reach the lobby";
            }

            Game.Procedure.ChangProcedure(GameProcedureType.E_GAME_PROCEDURE_BATTLE);
            StageManager.Instance.SetStageByindex(0, 0);
            if (!StepUntil(() => PlayerManager.Existing?.hero is { } hero && hero.IsAlive()))
            {
                return "the game did not start a level";
            }

            return Log.ExceptionCount > 0 ? "the game threw on its way into a level" : null;
        }
        finally
        {
            Runtime.Stop();
        }
    }

    /// <summary>
    /// The condition is tested before each step and once more after the last, so one that comes
    /// true on step 3,000 still counts.
    /// </summary>
    static bool StepUntil(Func<bool> condition)
    {
        for (var frame = 0; frame < FramesToLobby && !condition(); frame++)
        {
            Runtime.Step();
        }

        return condition();
    }

    /// <summary>
    /// Any complete JSON value passes, whatever its kind, as only the syntax is tested.
    /// </summary>
    static bool IsJson(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    static int DamagedCopies(string save) => Directory.GetFiles(Path.GetDirectoryName(save)!, Path.GetFileName(save) + ".damaged-*").Length;

    static string Invariant(int value) => value.ToString(CultureInfo.InvariantCulture);

    sealed record Options(int Count = 100, int Seed = 0)
    {
        /// <summary>
        /// Takes options off the end and applies them on the way back, so the later of two wins:
        /// "--count 5 --count 9" first gives 5, then 9. "--count 0" fails its guard and ends in the
        /// exception, which names '0'.
        /// </summary>
        public static Options Parse(ReadOnlySpan<string> args) => args switch
        {
            [] => new Options(),
            [.. var rest, "--count", var text] when int.TryParse(text, CultureInfo.InvariantCulture, out var count) && count > 0 =>
                Parse(rest) with { Count = count },
            [.. var rest, "--seed", var text] when int.TryParse(text, CultureInfo.InvariantCulture, out var seed) =>
                Parse(rest) with { Seed = seed },
            _ => throw new UsageException($"'{args[^1]}' makes no sense here."),
        };
    }
}
