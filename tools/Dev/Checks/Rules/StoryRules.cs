namespace Tarnveil.Tools;

/// <summary>The story has its beginning, every scene can be reached from there, and every choice can be made.</summary>
public sealed class StoryRules : IContentRules
{
    public void Check(ContentCheck check)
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
            check.Require((scene.Name == 0) == (scene.modeRadius1 == 0), scene, "a choice needs a next scene for both of its options");
            check.Require(
                !HasChoice(scene) || HasText(scene.selectText1) || HasText(scene.select2Text),
                scene, "neither option has a text, so the player could never leave the scene");
        }
    }

    static bool HasText(int line) => TabMgr_Plot_InfoConfig.Instance.GetDataByID(line) is { Name: not "" };

    static bool HasChoice(Tab_Plot_SkipConfig scene) => scene is { Name: not 0, modeRadius1: not 0 };

    static void Follow(int id, HashSet<int> reached)
    {
        if (reached.Add(id) && TabMgr_Plot_SkipConfig.Instance.GetDataByID(id) is { } scene && HasChoice(scene))
        {
            Follow(scene.Name, reached);
            Follow(scene.modeRadius1, reached);
        }
    }
}
