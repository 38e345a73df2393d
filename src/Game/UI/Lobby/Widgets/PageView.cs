namespace Tarnveil;

/// <summary>Shows one page of the horizontal scroll view beside it. The pages lie edge to edge, each as wide as the view.</summary>
public sealed class PageView : Behaviour
{
    const int FirstPage = 2;

    readonly List<float> posList = [];

    public int currentPageIndex { get; private set; } = FirstPage;

    public Action<int>? OnPageChanged { get; set; }

    ScrollView rect => field ??= Owner.Require<ScrollView>();

    public void pageTo(int index)
    {
        if (index < 0 || index >= posList.Count)
        {
            Log.Warning("页码不存在");
            return;
        }
        rect.HorizontalNormalizedPosition = posList[index];
        SetPageIndex(index);
    }

    public void SetPageIndex(int index)
    {
        if (index == currentPageIndex)
            return;
        currentPageIndex = index;
        OnPageChanged?.Invoke(index);
    }

    protected override void Awake()
    {
        var pageWidth = Owner.Rect.Width;
        var travel = rect.Content.Width - pageWidth;
        posList.Add(0f);
        for (var i = 1; i < rect.Content.Owner.ChildCount - 1; i++)
            posList.Add(pageWidth * i / travel);
        posList.Add(1f);
    }
}
