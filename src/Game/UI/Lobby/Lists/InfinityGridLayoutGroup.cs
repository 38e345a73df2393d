namespace Tarnveil;

/// <summary>
/// Makes a scroll view's grid endless with only the cells that its template gives it. A grid with a number of columns runs
/// downwards, any other to the right. The content grows and shrinks as lines of cells move from one end to the other.
/// </summary>
public sealed class InfinityGridLayoutGroup : Behaviour
{
    /// <summary>The share of a cell by which a line must have cleared the view before it is used again.</summary>
    const float scale = 0.061f;

    readonly List<(UIRect Cell, Vector2 Position)> stored = [];
    GridLayout grid = null!;
    ScrollView? scroll;
    Vector2 startPosition;
    Vector2 startSize;
    int childrenAmount;
    int amount;
    /// <summary>The entry of the last cell.</summary>
    int realIndex = -1;

    /// <summary>Fills a cell with the entry of an index.</summary>
    public Action<int, SceneObject>? updateChildrenCallback { get; set; }

    bool RunsDown => grid.Columns > 0;
    int constraintCount => RunsDown ? grid.Columns : Math.Max(grid.Rows, 1);
    Vector2 Direction => RunsDown ? -Vector2.UnitY : Vector2.UnitX;
    Vector2 LineSize => Vector2.Abs(Direction) * (grid.CellSize + grid.Spacing);
    Vector2 LineStep => Direction * LineSize;
    bool HasStrayChildren => Owner.ChildCount > childrenAmount;

    /// <summary>Starts over with this many entries, a frame later, when the grid has placed its cells.</summary>
    public void InitSetAmount(int count)
    {
        amount = count;
        StopAllRoutines();
        StartRoutine(InitChildren());
    }

    protected override void Start() => childrenAmount = Owner.ChildCount;

    protected override void OnDestroy() => scroll?.Scrolled.Remove(OnScroll);

    IEnumerator<Wait> InitChildren()
    {
        yield return Wait.Frame;
        if (HasStrayChildren)
        {
            yield break;
        }

        if (scroll is null)
        {
            TakeOver();
        }
        else
        {
            Restore();
        }

        for (int i = 0; i < Owner.ChildCount; i++)
        {
            Fill(Owner.GetChild(i), i);
        }

        realIndex = Owner.ChildCount - 1;
        Owner.Rect.SizeDelta -= LineSize * Math.Max(0, (childrenAmount - amount) / constraintCount);
    }

    void TakeOver()
    {
        Layout.RebuildNow(Owner.Rect);
        grid = Owner.Require<GridLayout>();
        grid.Enabled = false;
        Get<ContentFitter>()?.Enabled = false;
        (startPosition, startSize) = (Owner.Rect.AnchoredPosition, Owner.Rect.SizeDelta);
        stored.AddRange(Owner.Children.Select(cell => (cell.Rect, cell.Rect.AnchoredPosition)));
        scroll = Owner.GetInParent<ScrollView>()!;
        scroll.Scrolled.Add(OnScroll);
    }

    void Restore()
    {
        scroll!.StopMovement();
        (Owner.Rect.AnchoredPosition, Owner.Rect.SizeDelta) = (startPosition, startSize);
        foreach (var stranger in Owner.Children.Where(child => !stored.Exists(entry => entry.Cell.Owner == child)))
        {
            Log.Error($"No position is stored for the cell {stranger.Name}.");
        }

        foreach (var (cell, position) in stored.Where(entry => entry.Cell.IsAlive()))
        {
            cell.AnchoredPosition = position;
            cell.Owner.SetAsLastSibling();
        }
    }

    void OnScroll(Vector2 _)
    {
        if (HasStrayChildren || Owner.ChildCount < constraintCount)
        {
            return;
        }

        float clearance = Vector2.Dot(grid.CellSize, Vector2.Abs(Direction)) * scale;
        while (realIndex < amount - 1 && Span(Owner.GetChild(0).Rect).End <= Span(scroll!.Viewport).Start - clearance)
        {
            MoveFirstLineToEnd();
        }

        float spacing = Vector2.Dot(grid.Spacing, Vector2.Abs(Direction));
        while (realIndex >= Owner.ChildCount && Span(Owner.Children[^1].Rect).Start > Span(scroll!.Viewport).End + spacing)
        {
            MoveLastLineToStart();
        }
    }

    /// <summary>Where a rectangle begins and ends on the screen, measured along the list.</summary>
    (float Start, float End) Span(UIRect rect)
    {
        var area = rect.ScreenArea();
        return RunsDown ? (-area.Max.Y, -area.Min.Y) : (area.Min.X, area.Max.X);
    }

    void MoveFirstLineToEnd()
    {
        for (int i = 0; i < constraintCount; i++)
        {
            var cell = Owner.GetChild(0);
            cell.Rect.AnchoredPosition = Owner.Children[^constraintCount].Rect.AnchoredPosition + LineStep;
            cell.SetAsLastSibling();
            Fill(cell, ++realIndex);
        }

        Owner.Rect.SizeDelta += LineSize;
    }

    void MoveLastLineToStart()
    {
        for (int i = 0; i < constraintCount; i++)
        {
            var cell = Owner.Children[^1];
            cell.Rect.AnchoredPosition = Owner.GetChild(constraintCount - 1).Rect.AnchoredPosition - LineStep;
            cell.SetAsFirstSibling();
            Fill(cell, realIndex-- - Owner.ChildCount);
        }

        Owner.Rect.SizeDelta -= LineSize;
    }

    void Fill(SceneObject cell, int index)
    {
        cell.SetActive(index < amount);
        if (index < amount)
        {
            updateChildrenCallback?.Invoke(index, cell);
        }
    }
}
