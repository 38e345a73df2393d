using SkiaSharp;

namespace Tarnveil.Engine;

/// <summary>Pictures of glyphs at the size they have in the window, packed in rows into a few textures.</summary>
[ProcessWide]
static class GlyphAtlas
{
    /// <summary>Each glyph is kept at this many offsets within a pixel, so that small letters are both sharp and evenly spaced.</summary>
    public const int Phases = 3;

    /// <summary>Above this many pixels a third of one does not show, and each picture is dear.</summary>
    const float LargeSize = 40;

    const int PageSize = 1024;
    const int PageLimit = 4;
    const int Gutter = 1;

    static readonly Dictionary<Key, Picture> Pictures = [];
    static readonly List<Texture> Pages = [];
    static int _page;
    static int _left;
    static int _bottom;
    static int _rowHeight;
    static (int From, int To)? _changedRows;
    static float _pixelScale;
    static long _frame = -1;

    /// <summary>Starts afresh when the window was resized or the atlas is full, but never between two canvases of one frame.</summary>
    public static void Begin(float pixelScale)
    {
        if (pixelScale != _pixelScale || (_page >= PageLimit && _frame != Clock.Frame))
        {
            // Smoothing reads a little beyond a glyph's edge, so nothing old may be left lying there.
            foreach (var page in Pages)
            {
                page.Pixels.Clear();
                page.Apply();
            }

            Pictures.Clear();
            (_page, _left, _bottom, _rowHeight) = (0, 0, 0, 0);
        }

        (_pixelScale, _frame) = (pixelScale, Clock.Frame);
    }

    public static void End()
    {
        if (_changedRows is var (from, to))
        {
            Pages[_page].ApplyRows(from, to - from);
            _changedRows = null;
        }
    }

    /// <summary>The glyph at a size in pixels, thickened all round by <paramref name="outline"/> pixels.</summary>
    public static Picture Get(in Glyph glyph, float size, float outline, int phase)
    {
        var key = new Key(glyph.Face, glyph.Id, size, outline, size > LargeSize ? Phases / 2 : phase);
        if (!Pictures.TryGetValue(key, out var picture))
        {
            Pictures[key] = picture = Rasterise(key);
        }

        return picture;
    }

    static Picture Rasterise(Key key)
    {
        key.Face.Outlines.Size = key.Size;
        using var path = key.Face.Outlines.GetGlyphPath(key.Id);
        if (path == null || path.IsEmpty)
        {
            return default;
        }

        var shift = key.Phase / (float)Phases;
        var bounds = path.Bounds;
        bounds.Offset(shift, 0);
        bounds.Inflate(key.Outline + Gutter, key.Outline + Gutter);
        var box = SKRectI.Ceiling(bounds, outwards: true);
        var (width, height) = (Math.Min(box.Width, PageSize), Math.Min(box.Height, PageSize));

        using var bitmap = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = key.Outline * 2, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(shift - box.Left, -box.Top);
        canvas.DrawPath(path, paint);
        if (key.Outline > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(path, paint);
        }

        var uv = Store(bitmap);
        return new Picture(Pages[_page], new Area(box.Left, -box.Top - height, width, height), uv);
    }

    static Area Store(SKBitmap bitmap)
    {
        var (width, height, stride) = (bitmap.Width, bitmap.Height, bitmap.RowBytes);
        MakeRoom(width, height);
        var coverage = bitmap.GetPixelSpan();
        var pixels = Pages[_page].Pixels;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice((((_bottom + height - 1 - y) * PageSize) + _left) * 4, width * 4);
            row.Fill(byte.MaxValue);
            for (var x = 0; x < width; x++)
            {
                row[(x * 4) + 3] = coverage[(y * stride) + x];
            }
        }

        const float Texel = 1f / PageSize;
        var uv = new Area(_left * Texel, _bottom * Texel, width * Texel, height * Texel);
        _left += width;
        _rowHeight = Math.Max(_rowHeight, height);
        _changedRows = (_changedRows?.From ?? _bottom, _bottom + _rowHeight);
        return uv;
    }

    static void MakeRoom(int width, int height)
    {
        if (_left + width > PageSize)
        {
            (_left, _bottom, _rowHeight) = (0, _bottom + _rowHeight, 0);
        }

        if (_bottom + height > PageSize)
        {
            End();
            (_page, _left, _bottom, _rowHeight) = (_page + 1, 0, 0, 0);
        }

        if (_page == Pages.Count)
        {
            Pages.Add(new Texture(PageSize, PageSize));
        }
    }

    /// <summary>Where a glyph is in the atlas, and the pixels it covers around its origin on the baseline. A blank has no page.</summary>
    public readonly record struct Picture(Texture? Page, Area Pixels, Area Uv);

    readonly record struct Key(FontFace Face, ushort Id, float Size, float Outline, int Phase);
}
