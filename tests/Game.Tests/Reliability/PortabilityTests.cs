/*
 * Runs the game as separate processes and judges it by exit code, output and log. One test plays
 * the same script under several cultures, folders and window settings and compares the dumps; the
 * other publishes the desktop program, resizes its window from outside and ends it with a signal.
 * Both go through Start, which launches a program, and Outcome, which drains, awaits and disposes
 * it. The second needs a finished Release build, xdotool and a display.
 */
using System.Diagnostics;
using Tarnveil.Tools;

namespace Tarnveil.Tests;

/// <summary>The game as it meets other machines: other system cultures, another working folder, a published folder, any window.</summary>
public sealed class PortabilityTests : IDisposable
{
    /// <summary>
    /// Limits each child process awaited in Outcome, and the wait for the published game's log.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>Into the lobby, into the first level, past the first hint and a walk, with a look at each stop.</summary>
    const string Walk = """
        until MainPanel
        wait 2
        dump
        tap btnStart
        until BattlePanel
        wait 6
        dump
        drag 360 640 360 640 0
        wait 1
        drag 360 420 360 760 3
        wait 2
        dump
        """;

    /// <summary>Window sizes in pixels: a thin strip, a wide band, a tall one, and one too small to show anything.</summary>
    static readonly (int Width, int Height)[] WindowSizes = [(120, 900), (1200, 300), (400, 1300), (1, 1), (720, 1280)];

    /// <summary>
    /// xUnit makes a new instance for each test, so each has a folder of its own, deleted with its
    /// contents afterwards.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarnveil-portability");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task It_plays_the_same_under_Thai_Turkish_and_German_from_another_folder_and_in_windows_of_any_size()
    {
        var script = Path.Combine(folder.FullName, "walk.txt");
        await File.WriteAllTextAsync(script, Walk);
        var elsewhere = folder.CreateSubdirectory("elsewhere").FullName;

        // The first play is the yardstick: English, no window, started from the program's own
        // folder. The five run side by side, and each later one differs from it in culture, folder
        // or window.
        var plays = await Task.WhenAll(
            Play(script, "en_US.UTF-8", AppContext.BaseDirectory),
            Play(script, "th_TH.UTF-8", elsewhere),
            Play(script, "tr_TR.UTF-8", elsewhere),
            Play(script, "de_DE.UTF-8", elsewhere, "--window"),
            Play(script, "en_US.UTF-8", elsewhere, "--window", "--height", "333"));

        Assert.All(plays, play => Assert.Equal((0, ""), (play.Code, Trouble(play.Errors))));
        // One line for each dump in the script. Without this check, five empty outputs would pass
        // as equal.
        Assert.Equal(3, plays[0].Dumps.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
        Assert.All(plays, play => Assert.Equal(plays[0].Dumps, play.Dumps));
    }

    [Fact]
    public async Task A_published_folder_runs_from_anywhere_and_bears_any_window_size()
    {
        var published = folder.CreateSubdirectory("published").FullName;
        var publish = await Outcome(Start("dotnet", Repository.Root, [], "publish", Path.Combine(Repository.Root, "src/Desktop/Desktop.csproj"),
            "--configuration", "Release", "--no-build", "--output", published));
        Assert.True(publish.Code == 0, publish.Output);

        // Sends the game's data into the temporary folder, which also tells the test where to find
        // the log.
        var dataHome = folder.CreateSubdirectory("data").FullName;
        var game = Start("dotnet", folder.CreateSubdirectory("elsewhere").FullName, [("XDG_DATA_HOME", dataHome)],
            Path.Combine(published, "Tarnveil.dll"));
        var log = new UserFolder(Path.Combine(dataHome, "Tarnveil")).LogPath;
        // An exit also ends the wait, so a game that dies early does not use up the whole two
        // minutes.
        Assert.True(SpinWait.SpinUntil(() => game.HasExited || Read(log).Contains("\"modeId\""), Patience), Read(log));

        var found = await Outcome(Start("xdotool", folder.FullName, [], "search", "--sync", "--name", "^Tarnveil$"));
        var window = found.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
        foreach (var (width, height) in WindowSizes)
        {
            // The sleep is a further xdotool command in the same call: it gives the game a second
            // at this size before the next one.
            var resize = await Outcome(Start("xdotool", folder.FullName, [], "windowsize", "--sync", window, $"{width}", $"{height}", "sleep", "1"));
            // Only the 1 by 1 size may be refused by the tool; the game must still outlive the
            // attempt.
            Assert.True(resize.Code == 0 || width == 1, resize.Output);
        }

        // The signal must lead to an orderly end: exit code 0 and nothing on the error stream.
        using (Process.Start("kill", ["-TERM", $"{game.Id}"]))
        {
            var ended = await Outcome(game);
            Assert.Equal((0, ""), (ended.Code, ended.Errors));
        }

        // Read after the exit, so that whatever is logged while closing down counts too.
        Assert.DoesNotContain("Exception", Read(log));
    }

    /// <summary>The errors of a run, but for the one that the lobby logs whenever it draws a hero who owns nothing, as a new one does.</summary>
    static string Trouble(string errors) =>
        string.Join('\n', errors.Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(line => line != "Error: --角色道具列表为空"));

    static async Task<(int Code, string Dumps, string Errors)> Play(string script, string culture, string workingFolder, params string[] extra)
    {
        var dev = Path.Combine(AppContext.BaseDirectory, "Tarnveil.Dev.dll");
        // The fixed seed makes chance fall alike in all the plays; otherwise their dumps could not
        // be compared.
        string[] arguments = [dev, "run", script, "--seed", "5", .. extra];
        var outcome = await Outcome(Start("dotnet", workingFolder, [("LANG", culture), ("LC_ALL", culture)], arguments));
        return (outcome.Code, outcome.Output, outcome.Errors);
    }

    static Process Start(string program, string workingFolder, (string Name, string Value)[] environment, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = workingFolder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The child inherits the test's environment, and only the named variables are replaced.
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }

    static async Task<(int Code, string Output, string Errors)> Outcome(Process process)
    {
        using (process)
        {
            // Both streams are read from before the wait: a child that fills an unread pipe blocks
            // and would never exit.
            var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
            await process.WaitForExitAsync().WaitAsync(Patience);
            return (process.ExitCode, await output, await errors);
        }
    }

    static string Read(string file)
    {
        // The log is polled from the moment the game starts, before it need exist, so a missing
        // file reads as empty.
        if (!File.Exists(file))
        {
            return "";
        }

        // Sharing for writing lets the log be read while the game still has it open.
        using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
