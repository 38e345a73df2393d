/*
 * Runs the lobby page where the player picks a chapter and a level to start from. Awake reads the
 * chapter table and binds the buttons, Start makes one card for each chapter, and OnEnable goes
 * through Refresh to return to the player's chapter. OnPanelChanged is the centre of it: for the
 * page in view it refills the level strip, the card, the list of levels, the arrows and the
 * background. The cards and m_Stages share one index, which is also the page number of m_Scroll,
 * so their order must stay the same.
 */
namespace Tarnveil;

/// <summary>The lobby's page of chapters: a card for each to swipe through, and the strip of the levels of the one in view.</summary>
public sealed class OptionCombatReadinessPanel : Panel
{
    const int SwipeText = 17175;

    /// <summary>
    /// Filled in Start, in the order of m_Stages. While it is empty there is no card to update,
    /// which Refresh checks for.
    /// </summary>
    readonly List<MainPanelLevelInfoItem> m_Items = [];
    List<Tab_Level_StageConfig> m_Stages = [];
    MainPanelLevelNumber m_levelNum = null!;
    /// <summary>
    /// The background now shown, kept so that the next page change can hide it. It is null until
    /// the first one.
    /// </summary>
    SceneObject? m_CurrentBg;

    static OptionCombatReadinessPanel() => Statics.OnReset(() => Instance = null);

    /// <summary>
    /// Reads as null once the panel is no longer alive, so callers need only a null check.
    /// </summary>
    public static OptionCombatReadinessPanel? Instance { get => field.IsAlive() ? field : null; private set; }

    public Text optionCombatReadiness_lan => Named<Text>("OptionCombatReadiness_lan");

    /// <summary>Each new level replaces the player's record, so it is fetched each time.</summary>
    static PlayerData m_PlayerData => DataManager.Instance.GetPlayerInfo();

    SceneObject m_levelDetailContent => Named<SceneObject>("levelDetailContent");
    SnapPager m_Scroll => Named<SnapPager>("LevelScrollView");
    SceneObject Strip => At<SceneObject>("levelNumcontent");
    SceneObject Backgrounds => At<SceneObject>("bgRoot");
    MainPanelAllLevel m_AllLevel => Named<MainPanelAllLevel>("AllLevel");
    Button m_btnAllLevel => Named<Button>("btnAllLevel");
    Button m_btnLeft => Named<Button>("leftbtn");
    Button m_btnRight => Named<Button>("rigthbtn");
    Button m_btnMail => Named<Button>("btnMail");
    Button m_btnAchievement => Named<Button>("btnAchievement");
    Button m_btnSetting => Named<Button>("btnSetting");
    Slider m_Exp => Named<Slider>("exp");

    /// <summary>Returns to the chapter that the player is in, and chooses its last unlocked level.</summary>
    public void Refresh()
    {
        // Skipping is harmless while the page is hidden, because OnEnable calls this again when it
        // is next shown.
        if (!IsActiveAndEnabled)
            return;
        ShowExperience();
        // On the first showing the cards do not exist yet. Start then makes the call to
        // OnPanelChanged that is left out below.
        StartRoutine(GoToCurrentChapter());
        if (m_Items.Count > 0)
            OnPanelChanged();
    }

    protected override void Awake()
    {
        var rect = Owner.Rect;
        // The panel hangs from the vertical centre line and takes the full screen width: 1080
        // gives offsets of -540 and 540.
        var halfWidth = Screen.Width / 2;
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0.5f, 0f), new Vector2(0.5f, 1f));
        (rect.OffsetMin, rect.OffsetMax) = (new Vector2(-halfWidth, 0f), new Vector2(halfWidth, 0f));

        m_Stages = [.. TabMgr_Level_StageConfig.Instance.Dict.Values];
        m_levelNum = new MainPanelLevelNumber(Strip);
        m_Scroll.PageChanged.Add(_ => OnPanelChanged());
        Bind(m_btnAllLevel, SoundId.Button, () => m_AllLevel.Owner.SetActive(true));
        Bind(m_btnSetting, SoundId.Button, () => UIManager.Instance.PopUpWnd(ConStr.SetUpPanel));
        BindTip(m_btnLeft, SoundId.ChapterArrow, SwipeText);
        BindTip(m_btnRight, SoundId.ChapterArrow, SwipeText);
        BindTip(m_btnMail, SoundId.Button, MainWindow.NotOpenText);
        BindTip(m_btnAchievement, SoundId.Button, MainWindow.NotOpenText);
        this.Listen(EventDefine.RefreshCurFighting, ShowExperience);
        Instance = this;
    }

    protected override void OnEnable() => Refresh();

    protected override void Start()
    {
        foreach (var (index, card) in MainPanelLevelNumber.CloneInner(m_levelDetailContent, m_Stages.Count).Index())
        {
            m_Items.Add(card.Require<MainPanelLevelInfoItem>());
            m_Items[index].SetLevelInfo(m_Stages[index], index);
        }
        OnPanelChanged();
    }

    static void Bind(Button button, SoundId sound, Action action) => button.Bind(() =>
    {
        Sounds.Play(sound);
        action();
    });

    static void BindTip(Button button, SoundId sound, int text) => Bind(button, sound, () => UIManager.Instance.ShowTips(Texts.Get(text)));

    void ShowExperience()
    {
        // The cast comes before the division so that the bar gets a fraction: 30 of 120 gives
        // 0.25, not a whole-number 0.
        m_Exp.Value = (float)m_PlayerData.currentExp / m_PlayerData.needExp;
    }

    IEnumerator<Wait> GoToCurrentChapter()
    {
        // The jump waits a frame, so on the first showing the cards can be made before the pager
        // is asked for one of them.
        yield return Wait.Frame;
        m_Scroll.GoToPage(StageManager.Instance.Chapter.Index, animate: false);
        // Chooses the last unlocked level again, whether or not the jump raised a page change.
        m_levelNum.RefreshLock();
    }

    void OnPanelChanged()
    {
        var page = m_Scroll.CurrentPage;
        var chapter = m_Stages[page];
        // This must come first, as it sets the CurrentSelectIndex that the card is given next.
        m_levelNum.SetCurrentLevel(chapter);
        m_Items[page].SetStartLevel(m_levelNum.CurrentSelectIndex);
        m_AllLevel.SetCurrentStage(chapter);
        // Points later taps at the card in view. Without this they would go on changing the card
        // of the previous page.
        m_levelNum.OnClickNum = m_Items[page].SetStartLevel;
        // The toggle is switched on a frame later, by which time OnClickNum leads to this page's
        // card.
        StartRoutine(m_levelNum.DelaySelectZero(1));

        m_btnLeft.Owner.SetActive(page > 0);
        m_btnRight.Owner.SetActive(page < m_Items.Count - 1);
        m_CurrentBg?.SetActive(false);
        // bgPrefab counts from 1 and children from 0, so a value of 3 shows child 2.
        m_CurrentBg = Backgrounds.GetChild(chapter.bgPrefab - 1);
        m_CurrentBg.SetActive(true);
    }
}
