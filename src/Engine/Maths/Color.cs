/*
 * Holds a colour and reads it from text or authored data. Read takes a list of numbers or passes
 * text to TryParse, which handles an alpha suffix and then chooses between hex digits and the
 * palette. Parse and Read turn a failed TryParse into an exception, Read's being made by the node.
 */
using System.Globalization;

namespace Tarnveil.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f) : IAuthoredValue<Color>
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => new(0f, 0f, 0f, 0f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// Maths.Lerp clamps t, so the result never leaves the range between the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public static Color Parse(string text) => TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour");

    /// <summary>Reads "#rgb", "#rrggbb", "#rrggbbaa" or a palette name; a suffix such as "/0.5" sets the alpha.</summary>
    public static bool TryParse(string text, out Color color)
    {
        // The part before the slash is parsed by a second call, and the suffix replaces whatever
        // alpha that gave: "#ff000080/0.5" ends with 0.5. Both parts must be readable for success.
        if (text.IndexOf('/') is > 0 and var slash)
        {
            var known = TryParse(text[..slash], out color);
            var hasAlpha = float.TryParse(text.AsSpan(slash + 1), CultureInfo.InvariantCulture, out var alpha);
            color = color.WithAlpha(alpha);
            return known && hasAlpha;
        }
        return text.StartsWith('#') ? TryParseHex(text.AsSpan(1), out color) : Palette.TryFind(text, out color);
    }

    public static Color Read(DataNode node)
    {
        if (node.IsList)
        {
            // Three numbers leave the alpha at 1; any other count is read as four.
            var values = node.Floats(node.Items.Count == 3 ? 3 : 4);
            return new(values[0], values[1], values[2], values.Length > 3 ? values[3] : 1f);
        }
        return TryParse(node.Text, out var color) ? color : throw node.Error($"unknown colour '{node.Text}'");
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 AsVector4() => new(R, G, B, A);

    internal static bool TryParseHex(ReadOnlySpan<char> digits, out Color color)
    {
        var valid = int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits);
        // Times 17 doubles a hex digit: 8 becomes 136, which is 0x88, and f becomes 255. Eight
        // digits can make the int negative, so each shifted channel is masked with 255.
        color = digits.Length switch
        {
            3 => FromBytes((bits >> 8 & 15) * 17, (bits >> 4 & 15) * 17, (bits & 15) * 17),
            6 => FromBytes(bits >> 16 & 255, bits >> 8 & 255, bits & 255),
            _ => FromBytes(bits >> 24 & 255, bits >> 16 & 255, bits >> 8 & 255, bits & 255),
        };
        // Other lengths also pass through the last case above, so the colour counts only when this
        // returns true.
        return valid && digits.Length is 3 or 6 or 8;
    }
}
