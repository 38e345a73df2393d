namespace Tarnveil;

/// <summary>The strip with one numbered toggle for each level of the chapter in view.</summary>
public sealed class MainPanelLevelNumber(SceneObject strip)
{
    readonly SceneObject m_levelNumContent = strip.FindDeep("levelNumContent")!;
    readonly ImageNum m_currentNum = CommonTool.FindBehaviour<ImageNum>(strip, "currentNum")!;
    readonly ImageNum m_allNum = CommonTool.FindBehaviour<ImageNum>(strip, "allNum")!;
    Tab_Level_StageConfig? m_CacheStages;

    /// <summary>The toggle of the last unlocked level.</summary>
    Toggle? openedToggle;

    public int CurrentSelectIndex { get; private set; }

    /// <summary>Told the index of a level whose number is switched on.</summary>
    public Action<int>? OnClickNum { get; set; }

    /// <summary>Shows exactly <paramref name="count"/> children: missing ones are copies of the first, spare ones are hidden.</summary>
    /// <returns>The shown children, in order.</returns>
    public static List<SceneObject> CloneInner(SceneObject container, int count)
    {
        while (container.ChildCount < count)
            Utility.InitTransformLocal(container.GetChild(0).Copy(container));
        for (var i = 0; i < container.ChildCount; i++)
            container.GetChild(i).SetActive(i < count);
        return [.. container.Children.Take(count)];
    }

    /// <summary>Whether a level of a chapter is still out of the player's reach.</summary>
    public static bool IsLocked(Tab_Level_StageConfig chapter, int levelIndex) =>
        StageManager.Instance.ChapterIdLock(chapter.stageId) || StageManager.Instance.StageIdLock(chapter.sceneId[levelIndex]);

    public int GetCurrentLevelIndex() => CurrentSelectIndex;

    public void SetCurrentLevel(Tab_Level_StageConfig stages)
    {
        m_CacheStages = stages;
        var items = CloneInner(m_levelNumContent, stages.sceneId.Count);
        m_allNum.Num = items.Count;
        foreach (var (index, item) in items.Index())
        {
            CommonTool.FindBehaviour<Text>(item, "levelNum")!.Value = $"{index + 1}";
            CommonTool.FindBehaviour<Text>(item, "levelNum2")!.Value = $"{index + 1}";
            item.Find("link")!.SetActive(index < items.Count - 1);
            ToggleOf(item).Bind(isOn => OnNumber(index, isOn));
        }
        Select(0);
        RefreshLock();
    }

    /// <summary>Draws the locks and chooses the last level that has none.</summary>
    public void RefreshLock()
    {
        openedToggle = null;
        if (DrawLocks() is not { } last)
            return;
        Select(last);
        openedToggle = ToggleOf(m_levelNumContent.GetChild(last));
    }

    /// <summary>Draws the locks and leaves the choice alone.</summary>
    public void DebugRefreshLock() => DrawLocks();

    /// <summary>Switches the chosen level's number on. It waits one frame, whatever <paramref name="delay"/> is.</summary>
    public IEnumerator<Wait> DelaySelectZero(int delay)
    {
        yield return Wait.Frame;
        openedToggle?.IsOn = true;
    }

    static Toggle ToggleOf(SceneObject item) => item.GetChild(0).Require<Toggle>();

    /// <returns>The index of the last unlocked level, if there is one.</returns>
    int? DrawLocks()
    {
        int? last = null;
        for (var i = 0; i < m_CacheStages?.sceneId.Count; i++)
        {
            var item = m_levelNumContent.GetChild(i);
            var locked = IsLocked(m_CacheStages, i);
            item.GetChild(0).SetActive(!locked);
            item.GetChild(1).SetActive(!locked);
            item.Find("lock")!.SetActive(locked);
            last = locked ? last : i;
        }
        return last;
    }

    void OnNumber(int index, bool isOn)
    {
        if (!isOn)
            return;
        Sounds.Play(SoundId.LevelNumber);
        OnClickNum?.Invoke(index);
        Select(index);
    }

    void Select(int index)
    {
        CurrentSelectIndex = index;
        m_currentNum.Num = index + 1;
    }
}
