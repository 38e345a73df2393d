/*
 * Looks up colours by name, regardless of case. Load starts from the built-in names and lets the
 * file replace or add to them, while TryFind falls back to a palette of just the built-in ones
 * when no loaded palette is to be had.
 */
namespace Tarnveil.Engine;

/// <summary>The named colours of palette.yaml, which maps each name to a hex colour.</summary>
public sealed class Palette : IAsset<Palette>
{
    const string Path = "palette";

    readonly Dictionary<string, Color> _colors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["clear"] = Color.Clear,
        ["red"] = Color.Red,
        ["green"] = Color.Green,
    };

    public static string Extension => ".yaml";

    static Palette Basic { get; } = new();

    public static Palette Load(AssetFile file)
    {
        var palette = new Palette();
        foreach (var (name, value) in file.ReadYaml().Entries)
        {
            // In YAML an unquoted # after a space begins a comment, so the colour would be lost
            // without quotes.
            palette._colors[name] = value.Text.StartsWith('#') && Color.TryParseHex(value.Text.AsSpan(1), out var color)
                ? color
                : throw value.Error($"'{name}' must be a quoted hex colour");
        }
        return palette;
    }

    public static bool TryFind(string name, out Color color) => (Resources.Peek<Palette>(Path) ?? Basic)._colors.TryGetValue(name, out color);
}
