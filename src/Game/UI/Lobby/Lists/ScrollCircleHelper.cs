namespace Tarnveil;

/// <summary>
/// Shows any number of entries in a scroll view with a fixed ring of views: the line (a row or a column) that leaves one edge comes
/// back at the other with new entries. The edge to which the content is anchored gives the direction.
/// </summary>
public sealed class ScrollCircleHelper
{
    const int SpareLines = 2;

    readonly List<object?> _dataSet = [];
    readonly List<(ItemBase View, UIRect Rect)> _funcMap = [];
    readonly ScrollView _scrollRect;
    readonly UIRect _contentTrans;
    readonly GridLayout _gridGroup;
    readonly Template _item;
    readonly Func<SceneObject, ItemBase> _dataHandler;
    readonly UIRect _itemRect;
    readonly Course course;
    /// <summary>The entry that the ring starts with.</summary>
    int _dataIdx;

    /// <param name="scrollTrans">A scroll view whose content has a grid layout, for its padding and spacing.</param>
    /// <param name="dataHandler">Makes the view of a new copy of <paramref name="item"/>.</param>
    public ScrollCircleHelper(SceneObject scrollTrans, Template item, Func<SceneObject, ItemBase> dataHandler)
    {
        _item = item;
        _dataHandler = dataHandler;
        _scrollRect = scrollTrans.Require<ScrollView>();
        _contentTrans = _scrollRect.Content;
        _gridGroup = _contentTrans.Owner.Require<GridLayout>();
        _gridGroup.Enabled = false;
        _itemRect = item.Prototype.Rect;
        course = ReadCourse();
        _contentTrans.Pivot = course.Pivot;
        _scrollRect.Vertical = IsVertical;
        _scrollRect.Horizontal = !IsVertical;

        var lines = _viewPortSize / Pitch;
        var across = (_viewPortSize - _gridGroup.Padding.Total + _gridGroup.Spacing) / Pitch;
        maxRow = IsVertical ? (int)lines.Y + SpareLines : (int)across.Y;
        maxColumn = IsVertical ? (int)across.X : (int)lines.X + SpareLines;
        if (maxNum <= 0)
        {
            Log.Error("行列可以包含的最大个数不能是0");
        }

        _scrollRect.Scrolled.Add(Refresh);
    }

    public enum ScrollMode
    {
        TopToBottom,
        BottomToTop,
        LeftToRight,
        RightToLeft,
    }

    public ScrollMode Mode => course.Mode;
    public int maxRow { get; }
    public int maxColumn { get; }
    public int maxNum => maxRow * maxColumn;

    /// <summary>Views are passed round only while there are more entries than views.</summary>
    bool isRoll => _funcMap.Count > 0 && _funcMap.Count < _dataSet.Count;

    Vector2 _viewPortSize => _scrollRect.Viewport.Size;

    bool IsVertical => Mode is ScrollMode.TopToBottom or ScrollMode.BottomToTop;
    int PerLine => IsVertical ? maxColumn : maxRow;
    Vector2 Pitch => _itemRect.SizeDelta + _gridGroup.Spacing;

    public void Add(object? data) => _dataSet.Add(data);

    /// <summary>Forgets the entries and the views. The views' objects stay in the content.</summary>
    public void Clear()
    {
        _dataSet.Clear();
        _funcMap.Clear();
        _dataIdx = 0;
    }

    /// <summary>Sizes the content and makes the views. Call it after the last <see cref="Add"/>.</summary>
    public void Start()
    {
        if (maxNum <= 0)
        {
            return;
        }

        int lines = (_dataSet.Count + PerLine - 1) / PerLine;
        var extent = (Pitch * lines) - _gridGroup.Spacing + _gridGroup.Padding.Total;
        var size = _contentTrans.SizeDelta;
        _contentTrans.SizeDelta = IsVertical ? size with { Y = extent.Y } : size with { X = extent.X };
        Log.Info($"_dataSet:{_dataSet.Count}");
        for (int i = 0; i < Math.Min(maxNum, _dataSet.Count); i++)
        {
            var copy = _item.Instantiate(_contentTrans.Owner);
            copy.Rect.AnchorMin = copy.Rect.AnchorMax = copy.Rect.Pivot = course.Pivot;
            var view = _dataHandler(copy);
            view.InitComponents();
            view.InitEvents();
            _funcMap.Add((view, copy.Rect));
            Show(i);
        }

        Refresh(default);
    }

    public void OnDestroy()
    {
        _scrollRect.Scrolled.Remove(Refresh);
        Clear();
    }

    Course ReadCourse()
    {
        var (pad, min, max) = (_gridGroup.Padding, _contentTrans.AnchorMin, _contentTrans.AnchorMax);
        var (right, up) = (Vector2.UnitX, Vector2.UnitY);
        var fromTop = new Course(ScrollMode.TopToBottom, up, new(pad.Left, -pad.Top), -up, right);
        switch (min.X, min.Y, max.X, max.Y)
        {
            case (0, 1, 1, 1):
                return fromTop;
            case (0, 0, 1, 0):
                return new(ScrollMode.BottomToTop, Vector2.Zero, new(pad.Left, pad.Bottom), up, right);
            case (0, 0, 0, 1):
                return new(ScrollMode.LeftToRight, up, new(pad.Left, -pad.Top), right, -up);
            case (1, 0, 1, 1):
                return new(ScrollMode.RightToLeft, Vector2.One, new(-pad.Right, -pad.Top), -right, -up);
            default:
                Log.Error("Cotent需要设置正确的Stretch");
                return new(ScrollMode.TopToBottom, _contentTrans.Pivot, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        }
    }

    void Refresh(Vector2 _)
    {
        if (!isRoll)
        {
            return;
        }

        // One drag can pass many lines, and can end beyond either end of the content.
        int first = FirstLineInView() * PerLine;
        var (from, to) = first > _dataIdx
            ? (Math.Max(_dataIdx + maxNum, first), first + maxNum)
            : (first, Math.Min(_dataIdx, first + maxNum));
        _dataIdx = first;
        for (int i = from; i < to; i++)
        {
            Show(i);
        }
    }

    int FirstLineInView()
    {
        float reach = Along(_contentTrans.Size - _viewPortSize);
        float travelled = Math.Min(-Vector2.Dot(_contentTrans.AnchoredPosition, course.NextLine), reach);
        float endOfFirst = Vector2.Dot(course.Origin, course.NextLine) + Along(_itemRect.SizeDelta);
        return Math.Max(0, Maths.CeilToInt((travelled - endOfFirst) / Along(Pitch)));
    }

    float Along(Vector2 size) => IsVertical ? size.Y : size.X;

    /// <summary>Moves the view whose turn it is to an entry's place. Past the last entry it shrinks to nothing.</summary>
    void Show(int index)
    {
        var (view, rect) = _funcMap[index % maxNum];
        var (line, place) = Math.DivRem(index, PerLine);
        rect.AnchoredPosition = course.Origin + (((course.NextLine * line) + (course.NextInLine * place)) * Pitch);
        rect.Owner.LocalScale = index < _dataSet.Count ? Vector3.One : Vector3.Zero;
        if (index < _dataSet.Count)
        {
            view.UpdateView(_dataSet[index]);
        }
    }

    /// <summary>Where the first view goes, and the directions in which the others follow.</summary>
    readonly record struct Course(ScrollMode Mode, Vector2 Pivot, Vector2 Origin, Vector2 NextLine, Vector2 NextInLine);
}
