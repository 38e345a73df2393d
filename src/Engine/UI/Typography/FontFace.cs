using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tarnveil.Engine;

/// <summary>One installed typeface, ready to shape text and to give the outlines of its glyphs.</summary>
sealed class FontFace
{
    /// <summary>The shaper works in whole numbers; this many of them make one em.</summary>
    public const int UnitsPerEm = 2048;

    public FontFace(SKTypeface typeface)
    {
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        Shaper = new Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
        Outlines = new SKFont(typeface) { Hinting = SKFontHinting.None, Subpixel = true };
    }

    public Font Shaper { get; }

    public SKFont Outlines { get; }

    public bool Has(int codePoint) => Shaper.TryGetGlyph(codePoint, out var glyph) && glyph != 0;
}
