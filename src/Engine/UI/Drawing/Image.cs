namespace Tarnveil.Engine;

/// <summary>Shows a sprite, nine-sliced when it has a border; with no sprite, a plain patch of colour.</summary>
public class Image : Graphic
{
    [Authored]
    public Sprite? Sprite { get; set; }

    [Authored]
    public FillMode Fill { get; set; }

    [Authored]
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    [Authored]
    public bool Grey { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    [Authored]
    public bool KeepAspect { get; set; }

    public void SetNativeSize()
    {
        if (Sprite != null)
        {
            Rect.AnchorMax = Rect.AnchorMin;
            Rect.SizeDelta = Sprite.Size;
        }
    }

    internal override void Paint(Painter painter)
    {
        var area = Rect.Area;
        if (FillAmount <= 0 || area.IsEmpty)
        {
            return;
        }

        if (KeepAspect && Sprite != null)
        {
            var size = Sprite.Size * Math.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
            area = Area.Between(area.Center - (size / 2), area.Center + (size / 2));
        }

        if (Fill is FillMode.Clockwise or FillMode.Anticlockwise && FillAmount < 1)
        {
            PaintSector(painter, area);
            return;
        }

        var part = FilledPart();
        if (Sprite is { } sprite && sprite.Border != default)
        {
            PaintSliced(painter, sprite, area, PartOf(area, part));
        }
        else
        {
            painter.Quad(Sprite?.Texture, PartOf(area, part), part, Color, Grey);
        }
    }

    static Area PartOf(Area area, Area part) =>
        new(area.X + (area.Width * part.X), area.Y + (area.Height * part.Y), area.Width * part.Width, area.Height * part.Height);

    Area FilledPart() => Fill switch
    {
        FillMode.Left => new Area(1 - FillAmount, 0, FillAmount, 1),
        FillMode.Up => new Area(0, 0, 1, FillAmount),
        FillMode.Down => new Area(0, 1 - FillAmount, 1, FillAmount),
        _ => new Area(0, 0, FillAmount, 1),
    };

    // A partly filled sliced image gets shorter instead of being cut, so a bar keeps its round end.
    void PaintSliced(Painter painter, Sprite sprite, Area whole, Area area)
    {
        var (near, far) = (new Vector2(sprite.Border.Left, sprite.Border.Bottom), new Vector2(sprite.Border.Right, sprite.Border.Top));
        var borders = near + far;

        // Corners shrink evenly to stay round. A strip with ends only (a ribbon) scales them with its thickness.
        var even = borders.Y == 0 ? whole.Height / sprite.Size.Y : borders.X == 0 ? whole.Width / sprite.Size.X : 1;
        var room = Vector2.Max(borders, new Vector2(0.001f));
        even = Math.Min(even, Math.Min(whole.Width / room.X, whole.Height / room.Y));
        var scale = Vector2.Min(new Vector2(even), area.Size / room);

        ReadOnlySpan<Vector2> points = [area.Min, area.Min + (near * scale), area.Max - (far * scale), area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, near / sprite.Size, Vector2.One - (far / sprite.Size), Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var cell = Cell(points, x, y);
                if (cell.Width > 0.001f && cell.Height > 0.001f)
                {
                    painter.Quad(sprite.Texture, cell, Cell(uvs, x, y), Color, Grey);
                }
            }
        }

        static Area Cell(ReadOnlySpan<Vector2> grid, int x, int y) =>
            new(grid[x].X, grid[y].Y, grid[x + 1].X - grid[x].X, grid[y + 1].Y - grid[y].Y);
    }

    // One triangle for each eighth of the turn, so that every corner of the rectangle is a corner of a triangle.
    void PaintSector(Painter painter, Area area)
    {
        var eighths = FillAmount * 8;
        for (var i = 0; i < eighths; i++)
        {
            painter.Triangle(Sprite?.Texture, area, new Vector2(0.5f), OnEdge(i), OnEdge(Math.Min(i + 1, eighths)), Color, Grey);
        }
    }

    Vector2 OnEdge(float eighths)
    {
        var (sin, cos) = MathF.SinCos(eighths * MathF.PI / (Fill == FillMode.Clockwise ? 4 : -4));
        return new Vector2(0.5f) + (new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos))));
    }
}
