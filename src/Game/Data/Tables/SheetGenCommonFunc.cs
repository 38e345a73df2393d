/*
 * Turns delimited cell text into lists, dictionaries and vectors. Each public method splits the
 * text and passes the pieces to ParseInt, ParseFloat or AsIs, with GetDict and LeadingFloats doing
 * the shared work for dictionaries and vectors. Numbers are read in the invariant culture, so a
 * cell means the same on every machine. Malformed numbers and vectors with too few parts raise a
 * FormatException.
 */
using System.Globalization;

namespace Tarnveil;

/// <summary>Parses the table cells that hold several values in one text.</summary>
public static class SheetGenCommonFunc
{
    /// <summary>How an empty list of integers is stored. Lists of floats and texts cannot be empty.</summary>
    public const string EmptyIntList = "NULL";

    /// <summary>
    /// Only the exact word gives an empty list. An empty text splits into one empty piece, which
    /// ParseInt refuses.
    /// </summary>
    public static List<int> GetListInt(string str, char split) => str == EmptyIntList ? [] : [.. str.Split(split).Select(ParseInt)];
    public static List<float> GetListFloat(string str, char split) => [.. str.Split(split).Select(ParseFloat)];
    /// <summary>
    /// An empty text gives a list with one empty string, not an empty list.
    /// </summary>
    public static List<string> GetListString(string str, char split) => [.. str.Split(split)];

    /// <summary>
    /// With ';' and ':' as separators, "1:2;3" gives 1→2 and 3→0, since a pair without a value
    /// takes the fallback. An empty text still counts as one pair and gives 0→0. Pieces after the
    /// second in a pair are ignored, and a repeated key throws an ArgumentException.
    /// </summary>
    public static Dictionary<int, int> GetDictIntInt(string str, char split1, char split2) =>
        GetDict(str, split1, split2, IntKey, ParseInt, 0);

    public static Dictionary<int, float> GetDictIntFloat(string str, char split1, char split2) =>
        GetDict(str, split1, split2, IntKey, ParseFloat, 0);

    public static Dictionary<int, string> GetDictIntString(string str, char split1, char split2) =>
        GetDict(str, split1, split2, IntKey, AsIs, "");

    public static Dictionary<string, int> GetDictStringInt(string str, char split1, char split2) =>
        GetDict(str, split1, split2, AsIs, ParseInt, 0);

    public static Dictionary<string, float> GetDictStringFloat(string str, char split1, char split2) =>
        GetDict(str, split1, split2, AsIs, ParseFloat, 0);

    public static Dictionary<string, string> GetDictStringString(string str, char split1, char split2) =>
        GetDict(str, split1, split2, AsIs, AsIs, "");

    public static Vector2 GetVector2(string str, char split) => new(LeadingFloats(str, split, 2));
    public static Vector3 GetVector3(string str, char split) => new(LeadingFloats(str, split, 3));
    public static Vector4 GetVector4(string str, char split) => new(LeadingFloats(str, split, 4));

    /// <summary>
    /// Empty items are dropped, so an empty text gives an empty list and a trailing separator does
    /// no harm. The lists of Vector3 and Vector4 keep empty items, which then fail for want of
    /// numbers.
    /// </summary>
    public static List<Vector2> GetListVector2(string str, char split1, char split2) =>
        [.. str.Split(split1, StringSplitOptions.RemoveEmptyEntries).Select(item => GetVector2(item, split2))];

    public static List<Vector3> GetListVector3(string str, char split1, char split2) =>
        [.. str.Split(split1).Select(item => GetVector3(item, split2))];

    public static List<Vector4> GetListVector4(string str, char split1, char split2) =>
        [.. str.Split(split1).Select(item => GetVector4(item, split2))];

    internal static int ParseInt(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
    /// <summary>A decimal number. The names of NaN and the infinities, and numbers beyond a float's range, are refused.</summary>
    internal static float ParseFloat(string text)
    {
        // Parsing can yield an infinity for a number that is too large, and it accepts the names
        // of the special values, so the result is checked afterwards.
        float value = float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        return float.IsFinite(value) ? value : throw new FormatException($"'{text}' is not a number that a float can hold.");
    }

    /// <summary>
    /// Lets a pair with an empty key stand for key 0, where ParseInt would throw.
    /// </summary>
    static int IntKey(string text) => text.Length == 0 ? 0 : ParseInt(text);
    static string AsIs(string text) => text;

    /// <summary>
    /// Extra numbers are ignored: with a count of 2, "1,2,3" gives 1 and 2, while "1" throws.
    /// </summary>
    static float[] LeadingFloats(string text, char split, int count)
    {
        string[] pieces = text.Split(split);
        return pieces.Length >= count
            ? [.. pieces.Take(count).Select(ParseFloat)]
            : throw new FormatException($"'{text}' needs {count} numbers.");
    }

    static Dictionary<TKey, TValue> GetDict<TKey, TValue>(
        string text, char betweenPairs, char withinPair, Func<string, TKey> key, Func<string, TValue> value, TValue missing)
        where TKey : notnull =>
        text.Split(betweenPairs)
            .Select(pair => pair.Split(withinPair))
            .ToDictionary(pair => key(pair[0]), pair => pair.Length > 1 ? value(pair[1]) : missing);
}
