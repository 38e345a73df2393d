/*
 * Lets a Monkey play the game from a seed and turns what it met into an exit code. With
 * --into-fight, Run plays until a fight starts and hands over TakeShot for the picture; otherwise
 * it plays the given number of frames and prints the windows and places reached, then the counts
 * as one line of JSON. KillsCommand starts this command as a child process with --save and kills
 * it.
 */
using System.Globalization;
using System.Text.Json;
using Tarnveil.Desktop;

namespace Tarnveil.Tools;

public sealed class MonkeyCommand : IDevCommand
{
    const int ShotDelayFrames = 45;

    public string Name => "monkey";
    public string Usage => "[--seed N] [--frames F] [--save FILE] [--window] [--into-fight] [--shot FILE]";

    public string Summary =>
        "Plays at random, and now and then in earnest, through lobby and battle, and fails on an exception, a game stuck without "
        + "a way on, a purse below zero or loot granted twice. --into-fight plays in earnest from a new save until a fight starts.";

    public int Run(string[] args)
    {
        var options = Options.Parse(args);
        using var window = options.Window ? GameWindow.Open() : null;
        // Without a window the monkey gets no Present callback, so it plays without drawing to
        // one.
        var monkey = new Monkey(options.Seed, window is null ? null : window.Present, options.SaveFile);
        if (options.IntoFight)
        {
            // Tested before the play starts, so that nobody waits for a fight only to learn that
            // no picture can be taken.
            if (options.ShotFile is not null && window is null)
            {
                throw new UsageException("A screenshot needs --window.");
            }

            var isFighting = monkey.PlayIntoFight(options.Frames, () => TakeShot(window, options.ShotFile));

            Console.WriteLine(isFighting ? $"A fight started after {monkey.Frames} frames." : $"No fight in {monkey.Frames} frames.");
            // A fight alone is not enough: one exception on the way to it still gives 1.
            return isFighting && monkey.Exceptions == 0 ? 0 : 1;
        }

        monkey.Play(options.Frames);
        var watch = monkey.Watch;
        Console.WriteLine($"Windows reached: {string.Join(", ", watch.WindowsReached)}");
        Console.WriteLine($"Places reached: {string.Join(", ", watch.PlacesReached)}");
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            frames = monkey.Frames,
            exceptions = monkey.Exceptions,
            stuck = watch.Stuck,
            faults = watch.Faults.Count,
            lives = monkey.Lives,
        }));
        return monkey.Exceptions == 0 && watch.Stuck == 0 && watch.Faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Does nothing unless there are both a window and a file, so the caller can pass it on without
    /// testing either.
    /// </summary>
    static void TakeShot(GameWindow? window, string? file)
    {
        if (window is not null && file is not null)
        {
            // A few more frames, so that the first blows of the fight are in the picture.
            for (var i = 0; i < ShotDelayFrames; i++)
            {
                Runtime.Step();
                window.Present();
            }

            window.Screenshot(file);
        }
    }

    sealed record Options(int Seed = 0, int Frames = 100_000, string? SaveFile = null, bool Window = false, bool IntoFight = false,
        string? ShotFile = null)
    {
        /// <summary>
        /// Reads from the end: for "--seed 1 --window" it takes off the flag, then parses "--seed
        /// 1", then the empty rest, which supplies the defaults. "--frames 0" is refused, as the
        /// number must be above zero.
        /// </summary>
        public static Options Parse(ReadOnlySpan<string> args) => args switch
        {
            [] => new Options(),
            [.. var rest, "--seed", var text] when int.TryParse(text, CultureInfo.InvariantCulture, out var seed) =>
                Parse(rest) with { Seed = seed },
            [.. var rest, "--frames", var text] when int.TryParse(text, CultureInfo.InvariantCulture, out var frames) && frames > 0 =>
                Parse(rest) with { Frames = frames },
            [.. var rest, "--save", var file] => Parse(rest) with { SaveFile = file },
            [.. var rest, "--window"] => Parse(rest) with { Window = true },
            [.. var rest, "--shot", var file] => Parse(rest) with { ShotFile = file },
            [.. var rest, "--into-fight"] => Parse(rest) with { IntoFight = true },
            _ => throw new UsageException($"'{args[^1]}' makes no sense here."),
        };
    }
}
