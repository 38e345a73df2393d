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

    public void SetCurrentStage(Tab_Level_StageConfig config) => m_CacheConfig = config;

    protected override void Awake() => m_btnClose.Bind(() => Owner.SetActive(false));

    protected override void OnEnable()
    {
        openedId.Clear();
        openedId.AddRange(m_CacheConfig?.sceneId.TakeWhile(id => !StageManager.Instance.StageIdLock(id)) ?? []);
        var items = MainPanelLevelNumber.CloneInner(m_LevelList.Owner, openedId.Count);
        m_LevelList.Calc();
        MainPanelLevelNumber.CloneInner(m_bgListGrid, m_LevelList.Row);
        foreach (var (index, item) in items.Index())
            ImageNum.Draw(item.GetChild(1), index + 1, ShareAtlas, DigitPrefix, Vector2.One);
    }
}
