/*
 * Lays out one cell per entry, but creates views for little more than the visible part.
 * InitRendererList makes the views and must run before SetDataProvider, because it builds its own
 * temporary cells over any that exist. After that, Update compares the content's position with the
 * cells in every frame: views whose cell left the mask are freed, then given to visible cells that
 * have none. A refresh only rebuilds cells and frees views; the next Update fills them.
 */
using System.Collections;

namespace Tarnveil;

/// <summary>A grid list on a scroll view's content. It keeps just enough views to cover the visible cells, and moves them there.</summary>
public sealed class DynamicInfinityListRenderer : Behaviour
{
    /// <summary>How far past the last full ring of views a located entry may lie.</summary>
    const int LocateSlack = 2;

    readonly List<DynamicInfinityItem> mList_items = [];
    /// <summary>
    /// Cells in entry order, so a position here is also the index into the data.
    /// </summary>
    readonly List<DynamicRect> mDict_dRect = [];
    IList? mDataProviders;
    Vector2 mMaskSize;
    /// <summary>
    /// The visible area in the content's coordinates, where Y falls from zero at the top.
    /// </summary>
    Area mRectMask;
    bool mHasInited;

    [Authored]
    public Vector2 CellSize { get; set; }

    [Authored]
    public Vector2 SpacingSize { get; set; }

    [Authored]
    public int ColumnCount { get; set; } = 1;

    /// <summary>Must carry a <see cref="DynamicInfinityItem"/>.</summary>
    [Authored]
    public Template? RenderGO { get; set; }

    public int mRendererCount { get; private set; }

    public float GetBlockSizeX() => CellSize.X + SpacingSize.X;

    public float GetBlockSizeY() => CellSize.Y + SpacingSize.Y;

    public IList? GetDataProvider() => mDataProviders;

    UIRect mRectTransformContainer => Owner.Rect;

    ScrollView? mScrollRect => Owner.GetInParent<ScrollView>();

    public void InitRendererList(Action<DynamicInfinityItem>? OnSelect, Action<DynamicInfinityItem>? OnUpdate)
    {
        if (mHasInited)
        {
            return;
        }

        if (RenderGO?.Prototype.Get<DynamicInfinityItem>() is null)
        {
            throw new InvalidOperationException("Render must extend DynamicInfinityItem");
        }

        mMaskSize = Owner.Parent!.Rect.Size;
        // One row more than fits, since a half-scrolled view shows part of a row at both ends. A
        // mask 500 high with blocks of 110 gives 5 + 1 rows, and 18 views in 3 columns.
        mRendererCount = ColumnCount * (Maths.CeilToInt(mMaskSize.Y / GetBlockSizeY()) + 1);
        BuildCells(mRendererCount);
        foreach (var cell in mDict_dRect)
        {
            var copy = RenderGO.Instantiate(Owner);
            copy.LocalRotation = Quaternion.Identity;
            copy.LocalScale = Vector3.One;
            copy.SetLayerDeep(Owner.Layer);
            // Anchored at the parent's top left with the pivot at the view's bottom left, so a
            // cell's Min can serve directly as the anchored position.
            copy.Rect.AnchorMin = copy.Rect.AnchorMax = Vector2.UnitY;
            copy.Rect.Pivot = Vector2.Zero;
            var item = copy.Require<DynamicInfinityItem>();
            (item.OnSelectHandler, item.OnUpdateDataHandler) = (OnSelect, OnUpdate);
            Place(item, cell);
            mList_items.Add(item);
        }

        mHasInited = true;
    }

    public void SetDataProvider(IList datas)
    {
        mDataProviders = datas;
        RefreshDataProvider();
    }

    /// <summary>Call after the list has changed.</summary>
    public void RefreshDataProvider()
    {
        BuildCells(mDataProviders?.Count ?? 0);
        // Cells are records and compare by value. A view left on its old cell would count as
        // already placed on an equal new one and keep showing the old entry.
        mList_items.ForEach(item => item.DRect = null);
    }

    public void LocateRenderItemAtTarget(object target, float delay) =>
        LocateRenderItemAtIndex(mDataProviders?.IndexOf(target) ?? -1, delay);

    /// <summary>Scrolls to an entry's row over <paramref name="delay"/> seconds.</summary>
    public void LocateRenderItemAtIndex(int index, float delay)
    {
        int count = mDataProviders?.Count ?? 0;
        if (index < 0 || index >= count)
        {
            throw new InvalidOperationException($"Locate Index Error {index}");
        }

        // Keeps the target from running past the end: with 100 entries and 18 views the limit is
        // 84, so index 95 becomes 84, row 28 of 3 columns. With fewer entries than views the
        // result is 0.
        int target = Math.Max(0, Math.Min(index, count + LocateSlack - mRendererCount));
        // Leftover momentum or an earlier scroll would move the content against the new one.
        mScrollRect?.StopMovement();
        StopAllRoutines();
        StartRoutine(ScrollTo(target / ColumnCount * GetBlockSizeY(), delay));
    }

    protected override void Update()
    {
        if (mHasInited)
        {
            UpdateRender();
        }
    }

    static void Place(DynamicInfinityItem item, DynamicRect cell)
    {
        item.DRect = cell;
        item.Owner.Rect.AnchoredPosition = cell.mRect.Min;
    }

    void UpdateRender()
    {
        float top = mRectTransformContainer.AnchoredPosition.Y;
        mRectMask = new Area(0, -top - mMaskSize.Y, mMaskSize.X, mMaskSize.Y);
        foreach (var item in mList_items)
        {
            // Views without a cell yield null and are passed over. Freeing comes before the loop
            // below, which needs these views.
            if (item.DRect?.Overlaps(mRectMask) == false)
            {
                item.DRect = null;
            }
        }

        // With blocks of 110 and 3 columns, a top of 220 starts at row 2, cell 6. Content pulled
        // down past its start has a negative top and is held at 0.
        int first = Math.Max(0, Maths.FloorToInt(top / GetBlockSizeY())) * ColumnCount;
        for (int i = first; i < Math.Min(mDict_dRect.Count, first + mRendererCount); i++)
        {
            if (mDict_dRect[i].Overlaps(mRectMask) && ViewOf(mDict_dRect[i]) is null && ViewOf(null) is { } free)
            {
                Place(free, mDict_dRect[i]);
                // Placed first, so the view is active and knows its cell when the data handlers
                // run. A cell beyond the data passes null, which SetData ignores.
                free.SetData(i < mDataProviders?.Count ? mDataProviders[i] : null);
            }
        }
    }

    DynamicInfinityItem? ViewOf(DynamicRect? cell)
    {
        foreach (var item in mList_items)
        {
            if (item.DRect == cell)
            {
                return item;
            }
        }

        return null;
    }

    void BuildCells(int count)
    {
        mDict_dRect.Clear();
        for (int i = 0; i < count; i++)
        {
            var (row, column) = Math.DivRem(i, ColumnCount);
            // A cell's Y is its lower edge, hence the extra cell height. With cells of 100 and
            // blocks of 110 in 3 columns, entry 4 is row 1, column 1, at (110, -210).
            mDict_dRect.Add(new(new Area(column * GetBlockSizeX(), (-row * GetBlockSizeY()) - CellSize.Y, CellSize.X, CellSize.Y), i));
        }

        // Rounds up to whole rows: 7 entries in 3 columns take 3.
        mRectTransformContainer.SizeDelta = mRectTransformContainer.SizeDelta with { Y = (count + ColumnCount - 1) / ColumnCount * GetBlockSizeY() };
    }

    IEnumerator<Wait> ScrollTo(float y, float seconds)
    {
        var start = mRectTransformContainer.AnchoredPosition;
        float elapsed = 0;
        // Runs at least once, so a delay of zero jumps to the row after one frame without dividing
        // by it. The last step sets y exactly.
        do
        {
            yield return Wait.EndOfFrame;
            elapsed += Clock.Delta;
            mRectTransformContainer.AnchoredPosition = start with { Y = elapsed < seconds ? Maths.Lerp(start.Y, y, elapsed / seconds) : y };
        }
        while (elapsed < seconds);
    }
}
