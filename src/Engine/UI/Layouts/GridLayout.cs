namespace Tarnveil.Engine;

/// <summary>Gives its children one size and places them row by row, or column by column when the number of rows is fixed.</summary>
public sealed class GridLayout : LayoutGroup
{
    [Authored]
    Vector2 _cell = new(100);

    public GridLayout() => Align = Alignment.Top;

    public Vector2 CellSize { get => _cell; set => _cell = Changing(value); }

    [Authored]
    public Vector2 Spacing { get; set => field = Changing(value); }

    /// <summary>A fixed number of columns; 0 for as many as fit.</summary>
    [Authored]
    public int Columns { get; set => field = Changing(value); }

    /// <summary>A fixed number of rows, for a grid that grows sideways; 0 for as many as it takes.</summary>
    [Authored]
    public int Rows { get; set => field = Changing(value); }

    /// <summary>How many cells make a full row, or a full column when the rows are fixed.</summary>
    int PerLine => Rows > 0 ? Rows : Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X + 0.01f) / (_cell.X + Spacing.X)));

    private protected override Vector2 Extent(List<UIRect> items)
    {
        var cells = Oriented(Math.Min(items.Count, PerLine), (items.Count + PerLine - 1) / PerLine);
        return Vector2.Max(Vector2.Zero, (cells * (_cell + Spacing)) - Spacing);
    }

    private protected override void Arrange(List<UIRect> items)
    {
        var (start, perLine) = ((Room - Extent(items)) * Align.Shares(), PerLine);
        for (var i = 0; i < items.Count; i++)
        {
            Resize(items[i], Axis.Horizontal, _cell.X);
            Resize(items[i], Axis.Vertical, _cell.Y);
            Place(items[i], start + (Oriented(i % perLine, i / perLine) * (_cell + Spacing)));
        }
    }

    Vector2 Oriented(int inLine, int line) => Rows > 0 ? new Vector2(line, inLine) : new Vector2(inLine, line);
}
