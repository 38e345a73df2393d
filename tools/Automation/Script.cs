using System.Globalization;

namespace Tarnveil.Tools;

/// <summary>A list of steps for the <see cref="Driver"/>, one to a line. Blank lines and lines that start with # are skipped.</summary>
public sealed class Script
{
    const string Commands = "wait, until, tap, drag, key, type, shot, dump";

    readonly string _name;
    readonly List<(int Number, string Text, Step Play)> _steps = [];

    /// <summary>Reads the whole script, so that a slip in its last line shows before anything is played.</summary>
    /// <exception cref="DriverException">A line makes no sense; the message names it.</exception>
    public Script(string source, string name = "script")
    {
        _name = name;
        foreach (var (index, line) in source.Split('\n').Select(line => line.Trim()).Index())
        {
            if (line != "" && line[0] != '#')
            {
                AtLine(index + 1, line, () => _steps.Add((index + 1, line, Parse(line))));
            }
        }
    }

    delegate void Step(Driver driver, TextWriter output);

    /// <summary>Plays the steps; dumps go to <paramref name="output"/>.</summary>
    /// <exception cref="DriverException">A step failed, or the game threw while it was played; the message names the line.</exception>
    public void Play(Driver driver, TextWriter output)
    {
        foreach (var (number, text, play) in _steps)
        {
            AtLine(number, text, () =>
            {
                var exceptions = Log.ExceptionCount;
                play(driver, output);
                if (Log.ExceptionCount > exceptions)
                {
                    throw new DriverException("The game threw an exception; see its log.");
                }
            });
        }
    }

    static Step Parse(string line)
    {
        var (command, rest) = line.Split(' ', 2, StringSplitOptions.TrimEntries) is [var first, var second] ? (first, second) : (line, "");
        return (command, rest) switch
        {
            ("dump", "") => (driver, output) => output.WriteLine(driver.Dump()),
            ("until", not "") => (driver, _) => driver.Until(rest),
            ("tap", not "") => (driver, _) => driver.Tap(rest),
            ("type", not "") => (driver, _) => driver.Type(rest),
            ("shot", not "") => (driver, _) => driver.Shot(rest),
            ("wait", _) when Numbers(rest) is [>= 0 and var seconds] => (driver, _) => driver.Wait(seconds),
            ("drag", _) when Numbers(rest) is [var x1, var y1, var x2, var y2, >= 0 and var seconds] =>
                (driver, _) => driver.Drag(new Vector2(x1, y1), new Vector2(x2, y2), seconds),
            ("key", [var letter, ..]) when char.IsLetter(letter) && Enum.TryParse<Key>(rest, ignoreCase: true, out var key) =>
                (driver, _) => driver.Strike(key),
            _ => throw new DriverException(Commands.Split(", ").Contains(command) ? "Wrong arguments." : $"The steps are {Commands}."),
        };
    }

    static float[] Numbers(string text) => Array.ConvertAll(
        text.Split(' ', StringSplitOptions.RemoveEmptyEntries),
        word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new DriverException($"'{word}' is not a number."));

    void AtLine(int number, string text, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception) when (exception is DriverException or IOException or UnauthorizedAccessException)
        {
            throw new DriverException($"{_name}:{number}: {text}: {exception.Message}", exception);
        }
    }
}
