/*
 * Separates a tagged string into plain text, colour changes and links. The constructor drops
 * carriage returns; if rich text is on and a '<' occurs, StripTags then copies what lies between
 * the recognised tags and fills both lists. Positions count characters of Plain, so ColorAt and
 * LinkAt need indexes into it, not into the tagged source.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Tarnveil.Engine;

/// <summary>A text split into the characters to show and what its colour and link tags say about them.</summary>
sealed partial class MarkedText
{
    readonly List<(int Start, Color? Color)> _colors = [];

    public MarkedText(string source, bool richText)
    {
        source = source.Replace("\r", "");
        Plain = richText && source.Contains('<') ? StripTags(source) : source;
    }

    public string Plain { get; }

    public List<TextLink> Links { get; } = [];

    public Color? ColorAt(int index)
    {
        // Starts never decrease, so searching from the back finds the latest change at or before
        // the index, and the later of two that share a start.
        for (var i = _colors.Count - 1; i >= 0; i--)
        {
            if (_colors[i].Start <= index)
            {
                return _colors[i].Color;
            }
        }

        return null;
    }

    /// <summary>The position in <see cref="Links"/> of the link that holds the character, or -1.</summary>
    public int LinkAt(int index)
    {
        for (var i = 0; i < Links.Count; i++)
        {
            if (index >= Links[i].Start && index < Links[i].End)
            {
                return i;
            }
        }

        return -1;
    }

    [GeneratedRegex(@"<color=(?<color>[^>\s]+)>|<a href=(?<address>[^>\s]+)>|</color>|</a>")]
    private static partial Regex Tag();

    string StripTags(string source)
    {
        var plain = new StringBuilder();
        var openColors = new Stack<Color?>();
        (string Address, int Start)? openLink = null;
        var copied = 0;
        foreach (Match tag in Tag().Matches(source))
        {
            plain.Append(source, copied, tag.Index - copied);
            copied = tag.Index + tag.Length;
            if (tag.Groups["color"] is { Success: true } color)
            {
                // A colour that does not parse is still pushed, as null, so that its closing tag
                // pops the right entry.
                openColors.Push(Color.TryParse(color.Value.Trim('"'), out var parsed) ? parsed : null);
                _colors.Add((plain.Length, openColors.Peek()));
            }
            else if (tag.Groups["address"] is { Success: true } address)
            {
                // Links do not nest: a second opening tag replaces the first, and one that is
                // never closed is not listed.
                openLink = (address.Value.Trim('"'), plain.Length);
            }
            else if (tag.Value == "</color>")
            {
                openColors.TryPop(out _);
                // Goes back to the enclosing colour, or to null outside them all:
                // "a<color=X>b</color>c" becomes "abc" with changes at 1 and 2, the second null.
                _colors.Add((plain.Length, openColors.TryPeek(out var outer) ? outer : null));
            }
            else if (openLink is var (target, start))
            {
                Links.Add(new TextLink(target, plain.ToString(start, plain.Length - start), start, plain.Length));
                openLink = null;
            }
        }

        return plain.Append(source, copied, source.Length - copied).ToString();
    }
}
