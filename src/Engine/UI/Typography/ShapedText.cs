/*
 * Turns a string into glyphs measured in ems and keeps the results for reuse. Of looks in the
 * cache and constructs an instance on a miss; the constructor strips the tags through MarkedText,
 * cuts the plain text into runs of one typeface, and has Shape append the glyphs of each. Glyph
 * indexes refer to Plain, so they line up with the colours and links in Marked. The cache and the
 * shaping buffer are static and unlocked, so calls must not overlap.
 */
using System.Globalization;
using System.Text;
using Buffer = HarfBuzzSharp.Buffer;

namespace Tarnveil.Engine;

/// <summary>A text turned into glyphs. It does not depend on size or width, so every widget that shows the text shares it.</summary>
[ProcessWide]
sealed class ShapedText
{
    const int CacheLimit = 4096;

    static readonly Dictionary<(string Source, bool RichText, bool Traditional), ShapedText> Cache = [];
    static readonly Buffer Run = new();

    readonly List<Glyph> _glyphs = [];

    ShapedText(string source, bool richText)
    {
        Marked = new MarkedText(source, richText);
        FontFace? runFace = null;
        var (runStart, index) = (0, 0);
        foreach (var rune in Plain.EnumerateRunes())
        {
            var isMark = Rune.GetUnicodeCategory(rune) == UnicodeCategory.NonSpacingMark;
            // A combining mark stays with the face before it, because a change of face would end
            // the run and part the mark from its base. Control characters are looked up as a
            // space.
            var face = isMark && runFace != null ? runFace : Fonts.FaceFor(Rune.IsControl(rune) ? ' ' : rune.Value);
            if (face != runFace)
            {
                Shape(runFace, runStart, index);
                (runFace, runStart) = (face, index);
            }

            index += rune.Utf16SequenceLength;
        }

        // The loop shapes a run only when the face changes, so the last one is still pending.
        Shape(runFace, runStart, index);
    }

    public MarkedText Marked { get; }

    public string Plain => Marked.Plain;

    public ReadOnlySpan<Glyph> Glyphs => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The characters that no installed typeface can draw.</summary>
    public string Missing { get; private set; } = "";

    public static ShapedText Of(string source, bool richText)
    {
        // The Chinese variant is part of the key because it changes which typefaces are chosen.
        var key = (source, richText, Fonts.TraditionalChinese);
        if (!Cache.TryGetValue(key, out var shaped))
        {
            if (Cache.Count >= CacheLimit)
            {
                Cache.Clear();
            }

            Cache[key] = shaped = new ShapedText(source, richText);
        }

        return shaped;
    }

    public bool IsNewLine(in Glyph glyph) => Plain[glyph.Index] == '\n';

    public bool IsBlank(in Glyph glyph) => IsNewLine(glyph) || LineBreaks.IsSpace(Plain[glyph.Index]);

    void Shape(FontFace? face, int start, int end)
    {
        if (face == null)
        {
            return;
        }

        Run.ClearContents();
        Run.AddUtf16(Plain, start, end - start);
        Run.GuessSegmentProperties();
        // Must follow the guess, which sets a direction too. Left to right keeps the glyphs in the
        // order of their characters.
        Run.Direction = HarfBuzzSharp.Direction.LeftToRight;
        face.Shaper.Shape(Run);
        var infos = Run.GetGlyphInfoSpan();
        var positions = Run.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var index = (int)infos[i].Cluster;
            var startsCluster = i == 0 || infos[i - 1].Cluster != infos[i].Cluster;
            // A line feed keeps its glyph, so that IsNewLine can find it, but takes no width. An
            // advance of 1024 units is 0.5 em.
            var advance = Plain[index] == '\n' ? 0 : positions[i].XAdvance / (float)FontFace.UnitsPerEm;
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / FontFace.UnitsPerEm;
            // Only the first glyph of a cluster may have a break before it, or a line could end
            // inside one character.
            var breakKind = startsCluster ? LineBreaks.Before(Plain, index) : BreakKind.Never;
            _glyphs.Add(new Glyph(face, (ushort)infos[i].Codepoint, advance, offset, index, breakKind));
            // After shaping, Codepoint holds a glyph number, and 0 means that the face has no
            // glyph.
            if (infos[i].Codepoint == 0 && !IsBlank(_glyphs[^1]))
            {
                Missing += StringInfo.GetNextTextElement(Plain, index);
            }
        }
    }
}
