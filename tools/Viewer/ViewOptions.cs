/*
 * Splits the command line into paths and raw option values, which callers look up by the option's
 * name with its dashes. Values are parsed only when asked for, so a malformed number throws its
 * FormatException then, and Main answers it with the usage.
 */
using System.Globalization;

namespace Tarnveil.Tools;

/// <summary>The viewer's command line.</summary>
sealed class ViewOptions
{
    /// <summary>
    /// Also the list of known options: the constructor accepts a name only if it stands here with
    /// two spaces before it and one after.
    /// </summary>
    public const string Usage = """
        Usage: ./dev view PATH... [options]      PATH: a model, template, picture or folder under content/
          -o FILE.png        where to save (artifacts/view.png)
          --clip A,B         a cell for each of these clips; "all" for every clip
          --time 0.1,0.3     a cell for each of these seconds
          --frames N         N cells spread over the clip, or over 0.8 s of an effect
          --yaw 25,180       a cell for each turn; 0 looks the model in the face
          --pitch DEGREES    how steeply the camera looks down (20)
          --size PIXELS      the width of a cell
          --radius UNITS     how much to frame, instead of the subject's own size
          --at X,Z[,X,Z...]  a portrait view from the south of each of these places, as in battle
          --ground COLOUR    a palette or hex colour; "none" for no ground
          --show A,B         switch these inactive children on
          --language NAME    the text column for screens (englishText)
          --bench FRAMES     also time each cell in a 540 x 960 window
        """;

    readonly Dictionary<string, string> _values = [];

    public ViewOptions(string[] args)
    {
        for (int i = 0; i < args.Length; i++)
        {
            if (!args[i].StartsWith('-'))
            {
                Paths.Add(args[i]);
            }
            else if (i + 1 < args.Length && Usage.Contains($"  {args[i]} ", StringComparison.Ordinal))
            {
                // Takes the next argument whatever it starts with, so --yaw -30 works; an option
                // given twice keeps its last value.
                _values[args[i]] = args[++i];
            }
            else
            {
                throw new FormatException($"'{args[i]}' is not an option, or lacks its value.");
            }
        }
    }

    public List<string> Paths { get; } = [];

    public string? Text(string option) => _values.GetValueOrDefault(option);

    public string[] Texts(string option) => Text(option)?.Split(',') ?? [];

    public float[] Numbers(string option) => Array.ConvertAll(Texts(option), text => float.Parse(text, CultureInfo.InvariantCulture));

    /// <summary>
    /// Null if the option is absent, so callers can supply a default with ??; of "3,5" only the 3
    /// counts.
    /// </summary>
    public float? Number(string option) => Numbers(option) is [var first, ..] ? first : null;
}
