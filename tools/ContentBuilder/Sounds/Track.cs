using System.Text.RegularExpressions;

namespace Tarnveil.Tools;

/// <summary>One instrument's line.</summary>
sealed partial class Track
{
    const string Scale = "C D EF G A B";
    const int ConcertA = 57;

    /// <summary>A name from the instruments file, or a <see cref="Tools.Patch"/> written in place.</summary>
    public DataNode Patch { get; set; } = null!;

    /// <summary>One word a step: a note ("F#4"), a chord ("C4+E4"), "-" to hold or "." to rest. Bar lines are ignored.</summary>
    public DataNode? Notes { get; set; }

    public float Step { get; set; } = 1f;
    public float At { get; set; }
    public int Repeat { get; set; } = 1;
    public float Volume { get; set; } = 1f;

    /// <summary>From -1 (left) to 1 (right); only music is stereo.</summary>
    public float Pan { get; set; }

    [GeneratedRegex("^([A-G])([#b]?)([0-8])$")]
    private static partial Regex NoteName { get; }

    public IEnumerable<(float Beat, float Beats, float Hertz)> ReadNotes()
    {
        var words = (Notes?.Text ?? "A4").Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        return from round in Enumerable.Range(0, Repeat)
               from index in Enumerable.Range(0, words.Length)
               where words[index] is not ("-" or ".")
               let steps = 1 + words.Skip(index + 1).TakeWhile(word => word == "-").Count()
               from note in words[index].Split('+')
               select (At + (round * words.Length + index) * Step, steps * Step, Hertz(note));
    }

    float Hertz(string note)
    {
        if (NoteName.Match(note) is not { Success: true, Groups: var groups })
            throw Notes!.Error($"'{note}' is not a note");
        var semitone = Scale.IndexOf(note[0]) + groups[2].Value switch { "#" => 1, "b" => -1, _ => 0 } + 12 * (note[^1] - '0');
        return 440f * MathF.Pow(2f, (semitone - ConcertA) / 12f);
    }
}
