namespace Tarnveil.Engine;

/// <summary>A shaped text broken into lines at one font size. It is refilled in place, so laying out allocates nothing.</summary>
sealed class TextLines
{
    /// <summary>The height of a line in ems: enough for stacked Thai and Vietnamese marks.</summary>
    public const float LineHeight = 1.3f;

    /// <summary>Keeps a text on one line in a rectangle that was sized to exactly its width.</summary>
    const float Slack = 0.05f;

    /// <summary>A space is a better break than a Thai syllable as long as the line is at least this full.</summary>
    const float FullEnough = 0.6f;

    readonly List<Line> _lines = [];

    public int Count => _lines.Count;

    public float FontSize { get; private set; }

    public float Width { get; private set; }

    public float Height => Count * FontSize * LineHeight;

    /// <summary>Whether a word had to be cut because it is longer than a line.</summary>
    public bool SplitsWord { get; private set; }

    public Line this[int index] => _lines[index];

    /// <summary>The air above the first line and below the last may stick out of the box.</summary>
    public bool Fits(Vector2 box) => Width <= box.X + Slack && Height - (FontSize * (LineHeight - 1)) <= box.Y + Slack;

    public void Break(ShapedText text, float fontSize, float maxWidth)
    {
        _lines.Clear();
        (FontSize, Width, SplitsWord) = (fontSize, 0, false);
        var glyphs = text.Glyphs;
        for (var start = 0; start < glyphs.Length;)
        {
            var end = FindEnd(text, start, (maxWidth + Slack) / fontSize);
            var inkEnd = end;
            while (inkEnd > start && text.IsBlank(glyphs[inkEnd - 1]))
            {
                inkEnd--;
            }

            var width = 0f;
            for (var i = start; i < inkEnd; i++)
            {
                width += glyphs[i].Advance * fontSize;
            }

            _lines.Add(new Line(start, end, width));
            Width = Math.Max(Width, width);
            start = end;
        }

        if (glyphs.IsEmpty || text.IsNewLine(glyphs[^1]))
        {
            _lines.Add(new Line(glyphs.Length, glyphs.Length, 0));
        }
    }

    int FindEnd(ShapedText text, int start, float maxEms)
    {
        var glyphs = text.Glyphs;
        var (word, syllable, letter) = (0, 0, 0);
        var (width, widthAtWord) = (0f, 0f);
        for (var i = start; i < glyphs.Length; i++)
        {
            ref readonly var glyph = ref glyphs[i];
            if (text.IsNewLine(glyph))
            {
                return i + 1;
            }

            if (i > start && glyph.Break != BreakKind.Never)
            {
                letter = i;
                syllable = glyph.Break == BreakKind.Letter ? syllable : i;
                (word, widthAtWord) = glyph.Break == BreakKind.Word ? (i, width) : (word, widthAtWord);
            }

            width += glyph.Advance;
            if (width > maxEms && letter > 0 && !text.IsBlank(glyph))
            {
                SplitsWord |= syllable == 0;
                return widthAtWord >= maxEms * FullEnough ? word : syllable > 0 ? syllable : letter;
            }
        }

        return glyphs.Length;
    }

    /// <summary>A range of glyphs, and its width without the blanks at its end.</summary>
    public readonly record struct Line(int Start, int End, float Width);
}
