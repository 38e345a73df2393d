/*
 * Plays a script file against the game, one Runtime.Step at a time, through a Driver whose
 * callbacks step, describe and photograph it. Run turns the expected failures into a message and
 * exit code 1. Play owns the window and the store, and ComposeHost builds the host from the
 * options before Runtime.Start.
 */
using System.Globalization;
using Tarnveil.Desktop;

namespace Tarnveil.Tools;

public sealed class RunCommand : IDevCommand
{
    /// <summary>Without a save file the date is fixed too, so that a seed and a script give the same run every time.</summary>
    public static readonly DateTimeOffset FixedDate = new(new DateTime(2031, 3, 10, 12, 0, 0, DateTimeKind.Local));

    public string Name => "run";
    public string Usage => "SCRIPT [--window] [--height PIXELS] [--seed N] [--save FILE] [--settings FILE] [--language TAG]";
    public string Summary => "Plays a script against the real game with a stepped clock. With --save it plays on that save file.";

    public int Run(string[] args)
    {
        // Stands outside the try, so a UsageException reaches the caller and is not reported as a
        // failed script.
        var options = Options.Parse(args);
        try
        {
            Play(new Script(File.ReadAllText(options.ScriptFile), options.ScriptFile), options);
            return 0;
        }
        catch (Exception error) when (error is DriverException or IOException or UnauthorizedAccessException or SaveInUseException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    static void Play(Script script, Options options)
    {
        // Stays null without --window until the first screenshot opens a hidden one, which later
        // screenshots use again.
        var window = options.Window ? GameWindow.Open(new WindowOptions { Height = options.Height }) : null;
        var driver = new Driver
        {
            Describe = GameDump.Describe,
            StepFrame = () =>
            {
                Runtime.Step();
                // Asks the option and not the window, because a hidden window opened for a
                // screenshot need not be presented on each frame.
                if (options.Window)
                {
                    window?.Present();
                }
            },
            // Drawing only the frames that are asked for is many times faster than watching.
            SaveScreenshot = file => (window ??= GameWindow.Open(new WindowOptions { Hidden = true })).Screenshot(file),
        };

        // Declared before the try, so the store is closed only after the finally block has stopped
        // the runtime that uses it.
        using var store = options.SaveFile is null ? KeyValueStore.InMemory() : KeyValueStore.Open(options.SaveFile);
        try
        {
            Runtime.Start(ComposeHost(options, store));
            script.Play(driver, Console.Out);
            // Reached only when the script played to its end; after a failure the runtime is
            // stopped without Quit.
            Runtime.Quit();
        }
        finally
        {
            Runtime.Stop();
            window?.Dispose();
        }
    }

    static Host ComposeHost(Options options, KeyValueStore store)
    {
        var host = new Host { Seed = options.Seed, SystemLanguage = options.Language, Log = ReportTrouble }.Provide(store);
        if (options.SettingsFile is { } file)
        {
            host.Provide(Settings.Load(file, out var problem));
            // A missing file is an error here even if Load reports no problem; Run prints the
            // message and returns 1.
            if (problem is not null || !File.Exists(file))
            {
                throw new IOException(problem ?? $"There is no file {file}.");
            }
        }

        // The fixed date goes with the store in memory; on a save file no clock is passed.
        return GameHost.Compose(host, options.SaveFile is null ? () => FixedDate : null);
    }

    static void ReportTrouble(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
        {
            Console.Error.WriteLine(entry);
        }
    }

    sealed record Options(
        string ScriptFile,
        bool Window = false,
        int Seed = 0,
        string? SaveFile = null,
        string? SettingsFile = null,
        string Language = "en",
        int? Height = null)
    {
        /// <summary>
        /// Options come off the end until one word is left, which must be the script: "a.txt --seed
        /// 7 --window" loses --window, then --seed 7. With "--seed 7" alone nothing is left, and
        /// the user is told to name a script.
        /// </summary>
        public static Options Parse(ReadOnlySpan<string> args) => args switch
        {
            [] => throw new UsageException("Name a script."),
            [var script] when !script.StartsWith('-') => new Options(script),
            [.. var rest, "--window"] => Parse(rest) with { Window = true },
            [.. var rest, "--seed", var text] when int.TryParse(text, CultureInfo.InvariantCulture, out var seed) =>
                Parse(rest) with { Seed = seed },
            [.. var rest, "--save", var file] => Parse(rest) with { SaveFile = file },
            [.. var rest, "--settings", var file] => Parse(rest) with { SettingsFile = file },
            [.. var rest, "--height", var text] when int.TryParse(text, CultureInfo.InvariantCulture, out var height) && height > 0 =>
                Parse(rest) with { Height = height },
            [.. var rest, "--language", var tag] => Parse(rest) with { Language = tag },
            _ => throw new UsageException($"'{args[^1]}' makes no sense here."),
        };
    }
}
