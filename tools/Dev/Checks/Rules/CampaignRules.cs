/*
 * Walks the chapter, stage and level tables together. Check flattens the chapters into one list of
 * stages and the stages into one list of level ids, then compares neighbours and whole lists. Rows
 * are taken in the order in which the tables hand them out, so the order of the data itself is
 * what is judged.
 */
namespace Tarnveil.Tools;

/// <summary>The three progression tables agree on one order of play, and every stage has its card.</summary>
public sealed class CampaignRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        var chapters = TabMgr_Level_StageConfig.Instance.Dict.Values.ToList();
        var stages = chapters.SelectMany(chapter => chapter.sceneId).Select(id => TabMgr_Level_MapConfig.Instance[id]).ToList();
        var levels = TabMgr_Level_SceneConfig.Instance.Dict.Values.ToList();
        foreach (var (earlier, chapter) in chapters.Zip(chapters.Skip(1)))
        {
            check.Require(chapter.stageId > earlier.stageId, chapter, "chapter ids must rise in play order: the locks compare them");
        }

        foreach (var (earlier, stage) in stages.Zip(stages.Skip(1)))
        {
            check.Require(stage.stageId > earlier.stageId, stage, "stage ids must rise in play order: the locks compare them");
        }

        // SequenceEqual looks at order and length, so a level that is left out, listed twice or
        // out of turn fails.
        check.Require<Tab_Level_SceneConfig>(
            stages.SelectMany(stage => stage.sceneId).SequenceEqual(levels.Select(level => level.sceneId)),
            "the rows must be the stages' levels in play order: a door builds the next row");

        foreach (var stage in stages)
        {
            // A missing row gives null, which equals no count, so it fails just as a wrong Layer
            // does.
            check.Require(
                TabMgr_Level_information.Instance.GetDataByID(stage.stageId)?.Layer == stage.sceneId.Count,
                stage, "needs a Level_information row whose Layer is its number of levels");
        }

        foreach (var level in levels)
        {
            check.Require(level.mapPath.Contains('_') && !level.mapPath.Contains('/'), level, "mapPath must be a bare name with a \"_\"");
            // Find returns the first level with this path, so of two equal ones only the later is
            // reported.
            check.Require(levels.Find(other => other.mapPath == level.mapPath) == level, level, "mapPath is another level's");
        }
    }
}
