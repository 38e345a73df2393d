namespace Tarnveil.Engine;

public partial class Text
{
    /// <summary>The baseline's height above the bottom of its line, in ems; it puts capitals in the middle.</summary>
    const float Baseline = 0.29f;
    const float UsualOutline = 0.085f;
    const float UsualShadow = 0.06f;
    const float UnderlineDrop = 0.16f;
    const float StrokeWidth = 0.07f;

    /// <summary>A colour with a channel brighter than this is meant for a dark or busy background.</summary>
    const float LightColor = 0.72f;

    /// <summary>The outline's width. Unless it is set, light text has one that suits its size and dark text has none.</summary>
    [Authored]
    public float? Outline { get; set; }

    /// <summary>How far the shadow drops. Unless it is set, outlined text has a short one.</summary>
    [Authored]
    public float? Shadow { get; set; }

    /// <summary>The colour of both outline and shadow.</summary>
    [Authored]
    public Color OutlineColor { get; set; } = new(0.08f, 0.1f, 0.19f, 1);

    /// <summary>The colour of links that have no colour tag of their own.</summary>
    protected virtual Color LinkColor => new(0.2f, 0.55f, 1, 1);

    /// <summary>While the text is being edited: the character that the caret stands in front of.</summary>
    internal int? Caret { get; set; }

    internal bool CaretLit { get; set; }

    internal override void Paint(Painter painter)
    {
        if (_text == "" && Caret == null)
        {
            return;
        }

        var size = Lines.FontSize;
        var isLight = Math.Max(Color.R, Math.Max(Color.G, Color.B)) > LightColor;
        var outline = Outline ?? (isLight ? size * UsualOutline : 0);
        var shadow = Shadow ?? (outline > 0 ? size * UsualShadow : 0);
        var shift = Caret is { } caret ? PaintCaret(painter, caret) : Vector2.Zero;

        // The layers overlap, so a fading text would turn dark if the lower ones did not fade faster.
        var ink = OutlineColor.WithAlpha(OutlineColor.A * Color.A * Color.A);
        if (shadow != 0)
        {
            PaintGlyphs(painter, shift - new Vector2(0, shadow), outline, ink);
        }

        if (outline > 0)
        {
            PaintGlyphs(painter, shift, outline, ink);
        }

        PaintGlyphs(painter, shift, 0, null);
        UnderlineLinks(painter);
    }

    void PaintGlyphs(Painter painter, Vector2 shift, float outline, Color? ink)
    {
        // Text that is being scaled is drawn from a few sizes only, or a single tween would fill the atlas.
        var pixelsPerUnit = painter.PixelScale * Math.Clamp(MathF.Ceiling((painter.Zoom * 2) - 0.3f) / 2, 0.5f, 3);
        var (size, unitsPerPixel, glyphs) = (_lines.FontSize, 1 / pixelsPerUnit, _shaped!);
        for (var line = 0; line < _lines.Count; line++)
        {
            var origin = painter.Snap(CornerOf(line) + shift + new Vector2(0, size * Baseline));
            var pen = Vector2.Zero;
            foreach (ref readonly var glyph in glyphs.Glyphs[_lines[line].Start.._lines[line].End])
            {
                var at = (pen + glyph.Offset) * size * pixelsPerUnit;
                pen.X += glyph.Advance;
                var pixel = new Vector2(MathF.Floor(at.X), MathF.Round(at.Y));
                var phase = (int)((at.X - pixel.X) * GlyphAtlas.Phases);
                var picture = glyphs.IsBlank(glyph) ? default : GlyphAtlas.Get(glyph, size * pixelsPerUnit, outline * pixelsPerUnit, phase);
                if (picture.Page != null)
                {
                    var (corner, extent) = (origin + ((pixel + picture.Pixels.Min) * unitsPerPixel), picture.Pixels.Size * unitsPerPixel);
                    painter.Quad(picture.Page, new Area(corner.X, corner.Y, extent.X, extent.Y), picture.Uv, ink ?? ColorAt(glyph.Index));
                }
            }
        }
    }

    Color ColorAt(int index)
    {
        var marked = _shaped!.Marked;
        var special = marked.ColorAt(index) ?? (marked.LinkAt(index) >= 0 ? LinkColor : null);
        return special is { } color ? color.WithAlpha(color.A * Color.A) : Color;
    }

    void UnderlineLinks(Painter painter)
    {
        var size = _lines.FontSize;
        foreach (var link in _shaped!.Marked.Links)
        {
            for (var line = 0; line < _lines.Count; line++)
            {
                var box = BoxOn(line, link.Start, link.End);
                var stroke = new Area(box.X, box.Y + (size * (Baseline - UnderlineDrop)), box.Width, size * StrokeWidth);
                painter.Quad(null, stroke, default, ColorAt(link.Start));
            }
        }
    }

    /// <summary>Draws the caret, and says how far the text has to move to keep it in the rectangle.</summary>
    Vector2 PaintCaret(Painter painter, int caret)
    {
        var glyphs = _shaped!.Glyphs;
        var line = _lines.Count - 1;
        while (line > 0 && caret < (_lines[line].Start < glyphs.Length ? glyphs[_lines[line].Start].Index : _text.Length))
        {
            line--;
        }

        var (box, area, width) = (BoxOn(line, caret, caret), Rect.Area, _lines.FontSize * StrokeWidth);
        var shift = new Vector2(Math.Min(0, area.Max.X - width - box.X), _lines.Count > 1 ? Math.Max(0, area.Y - box.Y) : 0);
        if (CaretLit)
        {
            painter.Quad(null, new Area(box.X + shift.X, box.Y + shift.Y, width, box.Height), default, Color);
        }

        return shift;
    }
}
