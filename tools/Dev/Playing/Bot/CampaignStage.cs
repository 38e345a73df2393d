/*
 * Names a stage by two positions that the lookups here resolve through the config tables: Chapter
 * picks a row, and Index picks the scene id in it that keys the other tables.
 */
namespace Tarnveil.Tools;

/// <summary>A stage by its place in the lobby: the chapter's card and the number on that card's strip, both from 0.</summary>
public readonly record struct CampaignStage(int Chapter, int Index)
{
    public static CampaignStage Current => new(StageManager.Instance.Chapter.Index, StageManager.Instance.Stage.Index);

    public bool IsOpen => !MainPanelLevelNumber.IsLocked(ChapterRow, Index);

    public int RecommendedPower => TabMgr_Level_information.Instance[ChapterRow.sceneId[Index]].RecomNum;

    public List<int> Enemies => TabMgr_Level_information.Instance[ChapterRow.sceneId[Index]].LocalInfor;

    public List<Tab_Level_SceneConfig> Levels =>
        [.. TabMgr_Level_MapConfig.Instance[ChapterRow.sceneId[Index]].sceneId.Select(id => TabMgr_Level_SceneConfig.Instance[id])];

    public int LevelCount => TabMgr_Level_MapConfig.Instance[ChapterRow.sceneId[Index]].sceneId.Count;

    /// <summary>
    /// Chapter counts rows in the order the table's dictionary yields them. All numbers them in
    /// that same order, so the two must stay alike.
    /// </summary>
    Tab_Level_StageConfig ChapterRow => TabMgr_Level_StageConfig.Instance.Dict.Values.ElementAt(Chapter);

    public static List<CampaignStage> All() =>
    [
        .. TabMgr_Level_StageConfig.Instance.Dict.Values
            .SelectMany((row, chapter) => row.sceneId.Select((_, index) => new CampaignStage(chapter, index))),
    ];

    /// <summary>
    /// The label counts from 1, so (0, 2) reads 1-3.
    /// </summary>
    public override string ToString() => $"{Chapter + 1}-{Index + 1}";
}
