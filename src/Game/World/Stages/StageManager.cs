namespace Tarnveil;

/// <summary>
/// Where the player is in the campaign. Chapters hold stages and stages hold levels; a run plays the levels of one stage.
/// The tables use older words: a chapter is a <c>Level_StageConfig</c> row, a stage a <c>Level_MapConfig</c> row
/// and a level a <c>Level_SceneConfig</c> row.
/// </summary>
public sealed class StageManager : Singleton<StageManager>
{
    const int LevelWordTextId = 17146;

    public readonly List<Tab_Level_StageConfig> m_Chapters = [];

    /// <summary>The stages of the current chapter.</summary>
    public readonly List<Tab_Level_MapConfig> m_Stages = [];

    /// <summary>The levels of the current stage.</summary>
    public readonly List<Tab_Level_SceneConfig> m_Scenes = [];

    readonly List<Tab_Level_StageConfig> m_AllChapters = [.. TabMgr_Level_StageConfig.Instance.Dict.Values];
    readonly List<Tab_Level_MapConfig> m_AllStages = [.. TabMgr_Level_MapConfig.Instance.Dict.Values];
    readonly List<Tab_Level_SceneConfig> m_AllScenes = [.. TabMgr_Level_SceneConfig.Instance.Dict.Values];

    /// <summary>The saved record. It holds the highest ids reached, not the current ones.</summary>
    SaveDataOriginator<StageData> m_LocalData = null!;

    /// <summary>A copy of the saved record that the cursors stand on and write their ids into. It is never saved.</summary>
    StageData m_CurrentData = null!;

    public ChapterInfo Chapter { get; private set; } = null!;
    public StageInfo Stage { get; private set; } = null!;
    public LevelInfo Level { get; private set; } = null!;

    /// <summary>The title of the current chapter.</summary>
    public string currentStageName => Texts.Get(Chapter.CurrentInfo.stageNameLan);

    /// <summary>The id of the current level.</summary>
    public int curStage_small => Level.CurrentInfo.sceneId;

    /// <summary>The id of the current stage's last level.</summary>
    public int curStage_small_max => Level.CurrentMaxID;

    /// <summary>The word "Level" and the short name that follows the "_" in the level's map picture name.</summary>
    public string curStageName_small => Texts.Get(LevelWordTextId) + Level.CurrentInfo.mapPath.Split('_')[1];

    public override void Init()
    {
        m_LocalData = Game.LocalDataSystem.PlayerStageData;
        var saved = m_LocalData.Data;
        m_Chapters.AddRange(m_AllChapters);

        // A save from other tables may name rows that are gone. Forget such ids, or they would also block every later save.
        var chapter = m_Chapters.Find(row => row.stageId == saved.CurrentChapterID);
        saved.CurrentChapterID = chapter?.stageId ?? 0;
        FillStages(chapter ?? m_Chapters[0]);
        var stage = m_Stages.Find(row => row.stageId == saved.CurrentStageID);
        saved.CurrentStageID = stage?.stageId ?? 0;
        FillScenes(stage ?? m_Stages[0]);

        m_CurrentData = m_LocalData.Create();
        Level = new LevelInfo(m_CurrentData, m_Scenes);
        Stage = new StageInfo(m_CurrentData, m_Stages) { OnMoveNext = OnStageMoveNext };
        Chapter = new ChapterInfo(m_CurrentData, m_Chapters) { OnMoveNext = OnChapterMoveNext };
    }

    public int GetChapterID() => m_LocalData.Data.CurrentChapterID;

    /// <summary>The number of the current level in its stage, from 1.</summary>
    public int GetCurStage() => Level.Index + 1;

    /// <summary>How many levels the current stage has.</summary>
    public int GetCurMaxStage() => Level.CurrentMaxIndex + 1;

    /// <summary>Whether the level being played ends its stage.</summary>
    public bool IsOnLastLevel => curStage_small == curStage_small_max;

    public int GetCurSceneId() => curStage_small;

    /// <summary>The template name of the current level.</summary>
    public string ReturnScene() => Level.CurrentInfo.sceneRes;

    /// <summary>The template name of the next row of the level table, or the empty text after the last row.</summary>
    public string ReturnNextScene()
    {
        var next = m_AllScenes.FindIndex(row => row.sceneId == curStage_small) + 1;
        return next < m_AllScenes.Count ? m_AllScenes[next].sceneRes : "";
    }

    public bool ChapterIdLock(int chapterId) => Chapter.MaxID < chapterId;

    public bool StageIdLock(int stageId) => Stage.MaxID < stageId;

    public bool LevelIdLock(int levelId) => Level.MaxID < levelId;

    public bool StageIndexLock(int index) => StageIdLock(m_Stages[index].stageId);

    public bool LevelIndexLock(int index) => LevelIdLock(m_Scenes[index].sceneId);

    /// <summary>Moves on to the next level, stage or chapter and saves. Does nothing at the end of the campaign.</summary>
    public void MoveToNextLevel()
    {
        if (!Level.IsLast())
        {
            Level.MoveNext();
        }
        else if (!Stage.IsLast())
        {
            Stage.MoveNext();
        }
        else if (!Chapter.IsLast())
        {
            Chapter.MoveNext();
        }
        else
        {
            return;
        }

        SaveData();
    }

    /// <summary>Selects the first level of a stage, by the positions of its chapter and of the stage in that chapter.</summary>
    public void SetStageByindex(int chapterIndex, int stageIndex)
    {
        // Always refill: DebugOpenStage moves the chapter cursor and leaves the old chapter's lists behind.
        Chapter.SetCurrentIndex(chapterIndex);
        FillStages(Chapter.CurrentInfo);
        Stage.SetCurrentIndex(stageIndex);
        FillScenes(Stage.CurrentInfo);
        Level.SetCurrentIndex(0);
    }

    public void SetChapter(int index)
    {
        OnChapterMoveNext(0, m_Chapters[index]);
        Chapter.SetCurrentIndex(index);
    }

    public void SetStage(int index)
    {
        OnStageMoveNext(0, m_Stages[index]);
        Stage.SetCurrentIndex(index);
    }

    /// <summary>Raises the saved ids to the highest ones reached. Replaying an early stage never lowers them.</summary>
    public void SaveData()
    {
        var saved = m_LocalData.Data;
        saved.CurrentChapterID = Math.Max(saved.CurrentChapterID, Chapter.MaxID);
        saved.CurrentStageID = Math.Max(saved.CurrentStageID, Stage.MaxID);
        saved.CurrentLevelID = Math.Max(saved.CurrentLevelID, Level.MaxID);
        m_LocalData.Save();
    }

    public void DebugOpenChapter(int count)
    {
        var target = m_AllChapters.FindIndex(row => row.stageId == Chapter.MaxID) + count;
        if (target >= m_AllChapters.Count)
        {
            Log.Error("没有下一章了");
            return;
        }

        Chapter.MaxID = m_AllChapters[target].stageId;
        Chapter.SetCurrentIndex(target);
        OnChapterMoveNext(0, m_AllChapters[target]);
        RefreshChapterPage();
    }

    public void DebugOpenStage(int count)
    {
        var target = m_AllStages.FindIndex(row => row.stageId == Stage.MaxID) + count;
        if (target >= m_AllStages.Count)
        {
            Log.Error("没有下一关了");
            return;
        }

        Stage.MaxID = m_AllStages[target].stageId;
        var chapter = m_AllChapters.Find(row => row.sceneId.Contains(Stage.MaxID));
        if (chapter is { stageId: >= 0 } && chapter.stageId != Chapter.MaxID)
        {
            Chapter.MaxID = chapter.stageId;
            Chapter.SetCurrentIndex(m_AllChapters.IndexOf(chapter));
        }

        RefreshChapterPage();
    }

    static void RefreshChapterPage()
    {
        if (OptionCombatReadinessPanel.Instance.IsAlive())
        {
            OptionCombatReadinessPanel.Instance.Refresh();
        }
    }

    void OnChapterMoveNext(int index, Tab_Level_StageConfig info)
    {
        FillStages(info);
        Stage.New(m_Stages);
        OnStageMoveNext(0, m_Stages[0]);
    }

    void OnStageMoveNext(int index, Tab_Level_MapConfig info)
    {
        FillScenes(info);
        Level.New(m_Scenes);
    }

    void FillStages(Tab_Level_StageConfig chapter)
    {
        m_Stages.Clear();
        m_Stages.AddRange(chapter.sceneId.Select(id => TabMgr_Level_MapConfig.Instance[id]));
    }

    void FillScenes(Tab_Level_MapConfig stage)
    {
        m_Scenes.Clear();
        m_Scenes.AddRange(stage.sceneId.Select(id => TabMgr_Level_SceneConfig.Instance[id]));
    }
}
