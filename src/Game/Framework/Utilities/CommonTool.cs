using System.Globalization;
using System.Text;

namespace Tarnveil;

/// <summary>Searching object trees, and forgiving readers of plain text.</summary>
public static class CommonTool
{
    const int ShortenGoldFrom = 10000;

    /// <summary>The first object of that name, depth first and starting with <paramref name="root"/> itself.</summary>
    public static SceneObject? FindRecursively(SceneObject root, string name) => root.FindDeep(name);

    public static T? FindBehaviour<T>(SceneObject root, string name) where T : class
    {
        var found = root.FindDeep(name);
        var component = found?.Get<T>();
        if (found is not null && component is null)
        {
            Log.Error($"{name} is not has component ");
        }

        return component;
    }

    /// <summary>The rows below the header of a file with CRLF line ends and no quoting.</summary>
    public static List<string[]> ReadCSV(string path, Encoding encoding) =>
        [.. File.ReadAllText(path, encoding).Split("\r\n", StringSplitOptions.RemoveEmptyEntries).Skip(1).Select(ParseLine)];

    public static string[] ParseLine(string line) => line.Split(',');

    public static bool IsNumber(string str) => str.Length > 0 && str.All(char.IsAsciiDigit);

    public static int Str2Int(string str) => IsNumber(str) ? int.Parse(str, CultureInfo.InvariantCulture) : 0;

    public static float Str2Float(string? str) => string.IsNullOrEmpty(str) ? 0f : float.Parse(str, CultureInfo.InvariantCulture);

    public static bool Str2Boolean(string str) => str.ToLowerInvariant() is "1" or "true" or "yes";

    public static string GoldNumConversion(int goldNum) =>
        goldNum < ShortenGoldFrom ? goldNum.ToString(CultureInfo.InvariantCulture) : $"{goldNum / 1000}k";

    public static class Text
    {
        public static string? Format(string? format, params object?[]? args) =>
            format is null || args is null ? null : string.Format(CultureInfo.InvariantCulture, format, args);
    }
}
