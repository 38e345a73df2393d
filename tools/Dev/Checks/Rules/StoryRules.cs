/*
 * Treats the story as a graph in which Name and modeRadius1 hold the two next scenes of a choice.
 * CheckScenes lets Follow collect what can be reached from the first scene and holds each row
 * against that set. CheckStones counts the Plot_Obj of each stage and compares them with Depth,
 * the length of the shortest run, because a player may take that one.
 */
namespace Tarnveil.Tools;

/// <summary>
/// The story has its beginning, every scene can be reached from there, and every choice can be made. Each run tells the
/// tale from its first scene, so the stones that tell it stand in one stage, no more of them than the tale has scenes.
/// </summary>
public sealed class StoryRules : IContentRules
{
    const string LevelFolder = "GameRes/Prefabs/Level_Scene/";

    public void Check(ContentCheck check)
    {
        CheckScenes(check);
        CheckStones(check);
    }

    static void CheckScenes(ContentCheck check)
    {
        var scenes = TabMgr_Plot_SkipConfig.Instance.Dict;
        check.Require<Tab_Plot_SkipConfig>(
            scenes.ContainsKey(PlotDataManager.FirstScene), $"the story must start with scene {PlotDataManager.FirstScene}");

        HashSet<int> reached = [];
        Follow(PlotDataManager.FirstScene, reached);
        foreach (var scene in scenes.Values)
        {
            check.Require(reached.Contains(scene.ID), scene, "no choice leads to this scene");
            check.Require(scene.plotText.Exists(HasText), scene, "a scene without lines closes at once and ends the story");
            // Both zero is an ending and both set is a choice; one alone fails.
            check.Require((scene.Name == 0) == (scene.modeRadius1 == 0), scene, "a choice needs a next scene for both of its options");
            check.Require(
                !HasChoice(scene) || HasText(scene.selectText1) || HasText(scene.select2Text),
                scene, "neither option has a text, so the player could never leave the scene");
        }
    }

    static void CheckStones(ContentCheck check)
    {
        var depth = Depth(PlotDataManager.FirstScene, []);
        Tab_Level_MapConfig? telling = null;
        foreach (var stage in TabMgr_Level_MapConfig.Instance.Dict.Values)
        {
            var stones = stage.sceneId
                .Select(id => check.Load<Template>(LevelFolder + TabMgr_Level_SceneConfig.Instance[id].sceneRes))
                .Sum(level => level?.Prototype.GetAllInChildren<Plot_Obj>(includeInactive: true).Count ?? 0);
            if (stones == 0)
            {
                continue;
            }

            // The first stage with stones stays in telling, so each later stage with stones fails
            // and is reported against it.
            check.Require(
                telling == null, stage, $"has story stones as stage {telling?.stageId} does, and its first one would tell the opening scene again");
            check.Require(stones <= depth, stage, $"has {stones} story stones, but a run through the tale meets only {depth} scenes");
            telling ??= stage;
        }
    }

    /// <summary>How many scenes the shortest way through the tale from this one tells.</summary>
    static int Depth(int id, HashSet<int> path)
    {
        // The path holds the scenes on the current way, so a loop back counts 0 instead of
        // recursing without end. An unknown scene counts 0 too. If one option leads to an ending
        // and the other to a scene before two endings, the result is 1 + min(1, 2) = 2.
        if (TabMgr_Plot_SkipConfig.Instance.GetDataByID(id) is not { } scene || !path.Add(id))
        {
            return 0;
        }

        var rest = HasChoice(scene) ? Math.Min(Depth(scene.Name, path), Depth(scene.modeRadius1, path)) : 0;
        // Without this, a scene shared by both options would count 0 on the second one and make
        // the tale look shorter.
        path.Remove(id);
        return 1 + rest;
    }

    static bool HasText(int line) => TabMgr_Plot_InfoConfig.Instance.GetDataByID(line) is { Name: not "" };

    static bool HasChoice(Tab_Plot_SkipConfig scene) => scene is { Name: not 0, modeRadius1: not 0 };

    static void Follow(int id, HashSet<int> reached)
    {
        // Add returns false for a scene already seen, which ends loops. Unlike the path in Depth,
        // this set is never cleared on the way back, as only reaching a scene matters.
        if (reached.Add(id) && TabMgr_Plot_SkipConfig.Instance.GetDataByID(id) is { } scene && HasChoice(scene))
        {
            Follow(scene.Name, reached);
            Follow(scene.modeRadius1, reached);
        }
    }
}
