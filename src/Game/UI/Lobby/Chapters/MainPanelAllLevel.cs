namespace Tarnveil;

/// <summary>The popup that shows how far along its levels the player has come in a chapter.</summary>
public sealed class MainPanelAllLevel : Panel
{
    const string DigitPrefix = "num_";

    readonly List<int> openedId = new(8);

    Tab_Level_StageConfig? m_CacheConfig;

    [Authored]
    public SpriteAtlas? ShareAtlas { get; set; }

    AllLevelGrid m_LevelList => At<AllLevelGrid>("levelList");
    SceneObject m_bgListGrid => Named<SceneObject>("bgList");
    Button m_btnClose => Named<Button>("btnClose");
    SceneObject Frame => At<SceneObject>("Frame");

    public void SetCurrentStage(Tab_Level_StageConfig config) => m_CacheConfig = config;

    protected override void Awake() => m_btnClose.Bind(() => Owner.SetActive(false));

    protected override void OnEnable()
    {
        openedId.Clear();
        openedId.AddRange(m_CacheConfig?.sceneId.TakeWhile(id => !StageManager.Instance.StageIdLock(id)) ?? []);
        var items = MainPanelLevelNumber.CloneInner(m_LevelList.Owner, openedId.Count);
        m_LevelList.Calc();
        MainPanelLevelNumber.CloneInner(m_bgListGrid, m_LevelList.Row);
        StartRoutine(LayNumbersOnRoad());
        foreach (var (index, item) in items.Index())
            ImageNum.Draw(item.GetChild(1), index + 1, ShareAtlas, DigitPrefix, Vector2.One);
    }

    /// <summary>
    /// The window is only as tall as its rows, so where the first row lies depends on how many there are. The numbers are
    /// laid on it, centred along it, at the end of the frame in which the window opens: its layout wakes only after it is shown.
    /// </summary>
    IEnumerator<Wait> LayNumbersOnRoad()
    {
        yield return Wait.EndOfFrame;
        Layout.RebuildNow(Frame.Rect);
        if (m_LevelList.Row == 0)
        {
            yield break;
        }

        // Summed in the window's own units, so that the window growing as it opens does not move them.
        var start = Vector2.Zero;
        for (var node = m_bgListGrid.GetChild(0); node != Owner; node = node.Parent!)
        {
            start += node.LocalPosition.XY;
        }

        var span = m_LevelList.Space.X * (m_LevelList.Col - 1);
        m_LevelList.Owner.LocalPosition = new Vector3(start.X - (span / 2f), start.Y, 0f);
    }
}
