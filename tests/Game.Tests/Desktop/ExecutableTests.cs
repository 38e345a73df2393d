/*
 * Runs the built program as a child process and judges it from outside: by its exit code, its
 * error stream, its log and the save it leaves behind. Start launches a process and records it,
 * Outcome waits for its end, and Logged reads the log while the program may still be running.
 * Dispose ends the recorded processes before it deletes the data folder they were using.
 */
using System.Diagnostics;

namespace Tarnveil.Tests;

/// <summary>Starts the real executable, in a real window, over a data folder of its own.</summary>
public sealed class ExecutableTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly string dataHome = Directory.CreateTempSubdirectory("tarnveil").FullName;
    readonly List<Process> started = [];

    UserFolder Folder => new(Path.Combine(dataHome, "Tarnveil"));

    public void Dispose()
    {
        foreach (var process in started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(dataHome, recursive: true);
    }

    [Fact]
    public void It_plays_past_bad_files_refuses_a_second_copy_and_saves_when_asked_to_end()
    {
        Directory.CreateDirectory(Folder.Root);
        File.WriteAllText(Folder.SettingsPath, "{\n  debugTools: true\n}");
        File.WriteAllText(Folder.SavePath, "This is not a save at all, but it must be kept.");

        var game = Start();
        // The second copy may start only once the first is up, which the mode id in the log shows.
        // An early exit ends the wait too, and the log becomes the failure message.
        Assert.True(SpinWait.SpinUntil(() => game.HasExited || Logged().Contains("\"modeId\""), Patience), Logged());
        Assert.Equal((1, "Tarnveil is already running on this save.\n"), Outcome(Start()));

        // Process.Kill would give the game no chance to save, so the shell sends a SIGTERM, which
        // a program can handle.
        Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]).WaitForExit();
        var (code, errors) = Outcome(game);
        Assert.Equal(0, code);
        Assert.Contains("settings.json, line 2", errors);
        Assert.Contains("starting afresh", Logged());
        using var store = KeyValueStore.Open(Folder.SavePath);
        Assert.True(store.HasKey(DataManager.PlayerKey));
    }

    [Fact]
    public void Without_a_display_it_says_so_in_one_line() =>
        Assert.Equal((1, "Tarnveil cannot open its window: there is no display.\n"), Outcome(Start(display: false)));

    static (int Code, string Errors) Outcome(Process process)
    {
        // Reading starts before the wait, because a child that fills the error pipe would block
        // and never exit.
        var errors = process.StandardError.ReadToEndAsync();
        Assert.True(process.WaitForExit(Patience));
        return (process.ExitCode, errors.Result);
    }

    string Logged()
    {
        if (!File.Exists(Folder.LogPath))
            return "";
        // Sharing for writing as well lets the log be opened while the game still holds it.
        using var reader = new StreamReader(new FileStream(Folder.LogPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    Process Start(bool display = true)
    {
        var start =
            new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Tarnveil.dll")]) { RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = dataHome;
        if (!display)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        started.Add(Process.Start(start)!);
        return started[^1];
    }
}
