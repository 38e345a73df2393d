namespace Tarnveil.Engine;

/// <summary>
/// A text that wraps and shrinks to fit its rectangle. It is shaped and laid out only when it is drawn or measured,
/// and again only when something that matters has changed.
/// </summary>
public partial class Text : Graphic, IPreferredSize
{
    readonly TextLines _lines = new();
    readonly TextLines _measured = new();

    [Authored]
    string _text = "";

    [Authored]
    int _size = 26;

    ShapedText? _shaped;
    (string Text, bool RichText, bool Traditional) _shapedFor;
    (ShapedText? Shaped, Vector2 Box, int Size, int MinSize, bool Wrap) _fittedFor;

    public Text() => RaycastTarget = false;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value
    {
        get => _text;
        set
        {
            if (_text != (value ?? ""))
            {
                _text = value ?? "";
                Layout.Refit(Owner);
            }
        }
    }

    public int FontSize
    {
        get => _size;
        set
        {
            _size = value;
            Layout.Refit(Owner);
        }
    }

    /// <summary>The smallest size that the text shrinks to before it overflows.</summary>
    [Authored]
    public int MinSize { get; set; } = 18;

    [Authored]
    public Alignment Align { get; set; } = Alignment.Center;

    [Authored]
    public bool Wrap { get; set; } = true;

    /// <summary>Whether colour and link tags are obeyed or shown as written.</summary>
    [Authored]
    public bool RichText { get; set; } = true;

    /// <summary>The text as the player reads it, without its tags.</summary>
    public string PlainText => Shaped.Plain;

    /// <summary>The width of the text at full size, if nothing made it wrap.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).Width;

    /// <summary>The height of the text at full size, wrapped to the rectangle's width.</summary>
    public float PreferredHeight => Measure(Wrap ? Rect.Width : float.PositiveInfinity).Height;

    /// <summary>The size in use after shrinking.</summary>
    public float FittedSize => Lines.FontSize;

    public int LineCount => Lines.Count;

    /// <summary>What each line shows, as the text is laid out now.</summary>
    public IEnumerable<string> LineTexts => Enumerable.Range(0, Lines.Count).Select(LineText);

    /// <summary>The upright area of the screen that the laid-out lines take, which may be less than the rectangle, or more.</summary>
    public Area InkArea
    {
        get
        {
            var lines = Enumerable.Range(0, Lines.Count).Select(line => BoxOn(line, 0, int.MaxValue)).Where(box => box.Width > 0).ToList();
            if (lines.Count == 0)
            {
                return default;
            }

            var (min, max) = (lines.Select(box => box.Min).Aggregate(Vector2.Min), lines.Select(box => box.Max).Aggregate(Vector2.Max));
            return Rect.ScreenArea(Area.Between(min, max));
        }
    }

    /// <summary>Whether the text leaves its rectangle, or has a word cut in two, even at its smallest size.</summary>
    public bool Overflows => _text != "" && (!Lines.Fits(Rect.Size) || Lines.SplitsWord);

    /// <summary>The characters of the text that no installed typeface can draw.</summary>
    public string MissingGlyphs => Shaped.Missing;

    public IReadOnlyList<TextLink> Links => Shaped.Marked.Links;

    ShapedText Shaped
    {
        get
        {
            var wanted = (_text, RichText, Fonts.TraditionalChinese);
            if (_shaped == null || _shapedFor != wanted)
            {
                (_shaped, _shapedFor) = (ShapedText.Of(_text, RichText), wanted);
            }

            return _shaped;
        }
    }

    TextLines Lines
    {
        get
        {
            var wanted = (Shaped, Rect.Size, _size, MinSize, Wrap);
            if (_fittedFor != wanted)
            {
                _fittedFor = wanted;
                ShrinkToFit(Rect.Size);
                OnLaidOut();
            }

            return _lines;
        }
    }

    /// <summary>The link under a screen point, if any.</summary>
    public TextLink? LinkAt(Vector2 screenPoint)
    {
        var point = Rect.ScreenToLocal(screenPoint);
        return Links.FirstOrDefault(link => BoxesOf(link).Any(box => box.Contains(point)));
    }

    /// <summary>The rectangles that a link covers, one for each line, in the widget's own coordinates.</summary>
    public IEnumerable<Area> BoxesOf(TextLink link) =>
        Enumerable.Range(0, Lines.Count).Select(line => BoxOn(line, link.Start, link.End)).Where(box => box.Width > 0);

    /// <summary>Called each time the text has been broken into lines anew.</summary>
    protected virtual void OnLaidOut()
    {
    }

    float IPreferredSize.Preferred(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    TextLines Measure(float width)
    {
        _measured.Break(Shaped, _size, width);
        return _measured;
    }

    void ShrinkToFit(Vector2 box)
    {
        var size = _size;
        do
        {
            _lines.Break(Shaped, size, Wrap ? box.X : float.PositiveInfinity);
        }
        while ((!_lines.Fits(box) || _lines.SplitsWord) && --size >= Math.Max(1, MinSize));
    }

    string LineText(int line)
    {
        var glyphs = Shaped.Glyphs;
        var (start, end, _) = _lines[line];
        var from = start < glyphs.Length ? glyphs[start].Index : Shaped.Plain.Length;
        var to = end < glyphs.Length ? glyphs[end].Index : Shaped.Plain.Length;
        return Shaped.Plain[from..Math.Max(from, to)];
    }

    /// <summary>The bottom left corner of a line.</summary>
    Vector2 CornerOf(int line)
    {
        var (area, shares) = (Rect.Area, Align.Shares());
        var top = area.Max.Y - ((area.Height - _lines.Height) * shares.Y);
        var left = area.X + ((area.Width - _lines[line].Width) * shares.X);
        return new Vector2(left, top - ((line + 1) * _lines.FontSize * TextLines.LineHeight));
    }

    /// <summary>The rectangle that a range of characters covers on one line.</summary>
    Area BoxOn(int line, int start, int end)
    {
        var (before, inside) = (0f, 0f);
        foreach (ref readonly var glyph in Shaped.Glyphs[_lines[line].Start.._lines[line].End])
        {
            before += glyph.Index < start ? glyph.Advance : 0;
            inside += glyph.Index >= start && glyph.Index < end ? glyph.Advance : 0;
        }

        var (corner, size) = (CornerOf(line), _lines.FontSize);
        return new Area(corner.X + (before * size), corner.Y, inside * size, size * TextLines.LineHeight);
    }
}
