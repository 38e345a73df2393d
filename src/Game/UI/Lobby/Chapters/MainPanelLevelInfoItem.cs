/*
 * Presents one chapter on a card and starts the level chosen in it. SetLevelInfo must come first:
 * it stores the chapter and shows its first level. SetStartLevel then records the chosen level and
 * broadcasts it, and Refresh, which listens, redraws texts, enemies, drops and enemy pages.
 * StartLevel checks and spends vitality, then switches to battle with the stored chapter and level
 * indexes. The player's power is refreshed by its own event as well, without rebuilding the card.
 */
using System.Globalization;
using static Tarnveil.DGameFramework.MonoExtension;

namespace Tarnveil;

/// <summary>A chapter's card: what awaits the player in the chosen level, and the button that starts it.</summary>
public sealed partial class MainPanelLevelInfoItem : BaseItem
{
    const int StageTabText = 17144;
    const int EnemyTabText = 17145;
    const int LevelText = 17146;
    const int FloorsText = 17147;
    const int EnemiesText = 17148;
    const int PowerText = 17149;
    const int RecommendedText = 17150;
    const int DropsText = 17151;
    const string StagePanel = "LevelMesOptionsPanel/StageMesPanel";

    Tab_Level_StageConfig? m_CacheConfig;
    int m_StageIndex;
    /// <summary>
    /// The level that StartLevel enters. Only SetStartLevel writes it; Refresh changes just the
    /// level on show.
    /// </summary>
    int m_CacheLevelIndex;

    /// <summary>The level on show; 0 until there is one.</summary>
    int mapId;

    Text m_Title => Named<Text>("title");
    Button m_Start => Named<Button>("btnStart");
    Text expend => At<Text>("btnStart/Text");
    Image m_Bg => Named<Image>("imgBg");
    Button m_Lock => Named<Button>("lock");
    SceneObject stageMesPanel => At<SceneObject>(StagePanel);
    Toggle stageMes_tog => Named<Toggle>("StageMes_tog");
    Toggle enemyMes_tog => Named<Toggle>("EnemyMes_tog");
    Text stageMes_lan => Named<Text>("StageMes_lan");
    Text enemyMes_lan => Named<Text>("EnemyMes_lan");
    Text levelNum_lan => Named<Text>("LevelNum_lan");
    Text pliesNum_lan => Named<Text>("PliesNum_lan");
    Text curFighting_lan => Named<Text>("CurFighting_lan");
    Text curFightingNum => Named<Text>("CurFightingNum");
    Text recommendFighting_lan => Named<Text>("RecommendFighting_lan");
    Text recommendFightingNum => Named<Text>("RecommendFightingNum");
    Text mesTitle_lan => Named<Text>("MesTitle_lan");
    Text dropTitle_lan => Named<Text>("DropTitle_lan");
    SceneObject levelEnemyContent => At<SceneObject>(StagePanel + "/LevelEnemyList");
    SceneObject levelDropContent => At<SceneObject>(StagePanel + "/DropList/Viewport/Content");

    public static string BackgroundPath(int bgSprite) => $"GameRes/Texture/BattleReadiness/bg_{bgSprite}";

    /// <summary>The power of the hero and of one Crell of each kind, to hold against a level's recommendation.</summary>
    public static string GetCurFighting()
    {
        var power = 0f;
        // Counts each kind once, however many soldiers the player has of it.
        foreach (var arm in DataManager.Instance.GetArmsInfo().Values)
            power += PowerOf(arm.data.HP, arm.data.Attack, arm.data.AttackSpeed, arm.data.CritRate);
        var hero = DataManager.Instance.GetPlayerInfo().heroAttributeValue;
        power += PowerOf(hero.hp, hero.attack, hero.attackSpeed, hero.critRate);
        // Rounded once, after the sum, with halves going to the even number: 140.5 gives 140. The
        // invariant culture lets RefreshCurFighting parse the text back.
        return ((long)MathF.Round(power, MidpointRounding.ToEven)).ToString(CultureInfo.InvariantCulture);
    }

    public void SetLevelInfo(Tab_Level_StageConfig config, int index)
    {
        m_CacheConfig = config;
        m_StageIndex = index;
        ShowTitle();
        // If the picture does not load, the card keeps the background it had.
        if (ResourceManager.Instance.LoadResource<Sprite>($"Assets/{BackgroundPath(config.bgSprite)}.png") is { } picture)
            m_Bg.Sprite = picture;
        // A short chapter may never be told a level that it has, and would slide into view blank.
        Refresh(0);
    }

    /// <summary>
    /// Needs a chapter from SetLevelInfo, since the lock check uses it without a null test.
    /// </summary>
    public void SetStartLevel(int levelIndex)
    {
        m_CacheLevelIndex = levelIndex;
        // The event carries only a level index, so each listening card applies it to its own
        // chapter. This card redraws through the same event, not by a direct call.
        EventCenter.Broadcast(EventDefine.RefreshLevelInfoItem, levelIndex);
        var locked = MainPanelLevelNumber.IsLocked(m_CacheConfig!, levelIndex);
        m_Lock.Owner.SetActive(locked);
        m_Start.Owner.SetActive(!locked);
    }

    public void Refresh(int mapIndex)
    {
        // A broadcast may reach a card that has no chapter yet, or whose chapter is shorter than
        // the index; such a card keeps what it shows. With 5 levels, index 4 is the last one
        // accepted.
        if (m_CacheConfig is null || mapIndex >= m_CacheConfig.sceneId.Count)
            return;
        mapId = m_CacheConfig.sceneId[mapIndex];
        var level = TabMgr_Level_information.Instance[mapId];
        // Zeros are unused slots: 7, 0, 9 leaves two enemies. The icons and the pages both use
        // this filtered list, so it has to be set before either is built.
        enemyList = level.LocalInfor.FindAll(id => id != 0);
        ShowTexts(level);
        RefreshCurFighting();
        ShowEnemyIcons();
        ShowDrops(level.DropProps);
        BuildEnemyPages();
    }

    public void RefreshCurFighting()
    {
        // No level has been shown yet, so there is no recommendation to compare with.
        if (mapId == 0)
            return;
        var power = GetCurFighting();
        // Compares the same rounded number that the player sees. Power equal to the recommendation
        // counts as enough and is shown in green.
        var isWeak = long.Parse(power, CultureInfo.InvariantCulture) < TabMgr_Level_information.Instance[mapId].RecomNum;
        curFightingNum.Value = $"<color={(isWeak ? "red" : "#61CC1A")}>{power}</color>";
    }

    protected override void Awake()
    {
        // Set before the handler is bound, so that the opening tab does not play its sound.
        stageMes_tog.IsOn = true;
        stageMes_tog.Bind(isOn => ShowPanel(stageMesPanel, isOn, SoundId.StageInfoTab));
        enemyMes_tog.Bind(isOn => ShowPanel(enemyMesPanel, isOn, SoundId.EnemyInfoTab));
        left_btn.Bind(() => TurnPage(-1, SoundId.PageLeft));
        right_btn.Bind(() => TurnPage(1, SoundId.PageRight));
        m_Start.Bind(StartLevel);
        expend.Value = $"×{VitalityManager.LevelConsume}";
        this.Listen<int>(EventDefine.RefreshLevelInfoItem, Refresh);
        this.Listen(EventDefine.RefreshCurFighting, RefreshCurFighting);
    }

    /// <summary>
    /// Reads the title again each time the card is enabled; ShowTitle does nothing while there is
    /// no chapter.
    /// </summary>
    protected override void OnEnable() => ShowTitle();

    /// <summary>
    /// Attack counts double and attack speed half: 100 health, 20 attack, a speed of 1.5 and a crit
    /// rate of 0.1 give 0.75 + 140 + 0.1 = 140.85.
    /// </summary>
    static float PowerOf(int hp, int attack, float attackSpeed, float critRate) => (attackSpeed * 0.5f) + (hp + (2 * attack)) + critRate;

    /// <summary>
    /// Runs for the tab that is left as well as the one that is opened; the first only hides its
    /// panel, silently.
    /// </summary>
    static void ShowPanel(SceneObject panel, bool show, SoundId sound)
    {
        if (show)
            Sounds.Play(sound);
        panel.SetActive(show);
    }

    /// <summary>Adds a copy of an item template to a list, with a picture on its icon.</summary>
    static SceneObject AddItem(SceneObject list, string template, string icon)
    {
        // The copy is placed in the list at once, so callers clear the list before they refill it.
        var item = LoadingManager.Instance.Spawn(ConStr.UIItemRoot + template, list);
        CommonTool.FindBehaviour<Image>(item, "Icon")!.ShowPicture(icon);
        return item;
    }

    static void Write(SceneObject item, string label, string value) => CommonTool.FindBehaviour<Text>(item, label)!.Value = value;

    void ShowTitle()
    {
        if (m_CacheConfig is not null)
            m_Title.Value = Texts.Get(m_CacheConfig.stageNameLan);
    }

    void ShowTexts(Tab_Level_information level)
    {
        stageMes_lan.Value = Texts.Get(StageTabText);
        enemyMes_lan.Value = Texts.Get(EnemyTabText);
        levelNum_lan.Value = Texts.Get(LevelText) + level.Level;
        pliesNum_lan.Value = Texts.Format(FloorsText, level.Layer);
        curFighting_lan.Value = Texts.Get(PowerText);
        recommendFighting_lan.Value = Texts.Get(RecommendedText);
        recommendFightingNum.Value = $"{level.RecomNum}";
        mesTitle_lan.Value = Texts.Get(EnemiesText);
        dropTitle_lan.Value = Texts.Get(DropsText);
    }

    void ShowEnemyIcons()
    {
        // Cleared first, because Refresh runs again for each level chosen and the icons would
        // otherwise pile up.
        levelEnemyContent.ClearChildren();
        foreach (var look in enemyList.Select(ModelStand.LookOf))
            AddItem(levelEnemyContent, "EnemyMesItem", look.ResPath + look.AttributeGraph);
    }

    void ShowDrops(List<int> props)
    {
        levelDropContent.ClearChildren();
        foreach (var prop in props.Select(id => TabMgr_PropConfig.Instance[id]))
        {
            var cell = AddItem(levelDropContent, "PropUIItem", prop.iconResources);
            CommonTool.FindBehaviour<Image>(cell, "quality")!.ShowFrame(prop.quality);
            cell.Find("Mask")!.SetActive(false);
            cell.Find("Bg")!.SetActive(false);
            // The cell shows which prop can drop, not how many, so the number is blanked.
            Write(cell, "Num", "");
        }
    }

    void StartLevel()
    {
        Sounds.Play(SoundId.StartButton);
        // Exactly the price of one level is enough. Below it the vitality window opens, and the
        // return comes before anything is spent or the procedure changes.
        if (VitalityManager.Instance.Value < VitalityManager.LevelConsume)
        {
            UIManager.Instance.PopUpWnd(ConStr.VITALITYPANEL);
            Log.Info("体力不足");
            return;
        }
        VitalityManager.Instance.OnLevelConsume();
        Game.Procedure.ChangProcedure(GameProcedureType.E_GAME_PROCEDURE_BATTLE);
        // The chapter's index comes from SetLevelInfo and the level's from SetStartLevel; the
        // level is 0 if none was chosen.
        StageManager.Instance.SetStageByindex(m_StageIndex, m_CacheLevelIndex);
        Sounds.Play(SoundId.RunStarts);
        // The music depends on the chapter's row, so it is skipped when there is none.
        if (m_CacheConfig is { } chapter)
            Sounds.Play(SoundId.LevelMusic(chapter.bgMusic, chapter.stageName));
        AttributionSDK.SDKManager.Instance.Chapter(m_StageIndex, m_CacheLevelIndex);
    }
}
