namespace Tarnveil;

/// <summary>The cursor over the levels of the current stage.</summary>
public sealed class LevelInfo(StageData stageData, List<Tab_Level_SceneConfig> rows)
    : LevelOpenBase<Tab_Level_SceneConfig>(stageData, rows, stageData.CurrentLevelID)
{
    protected override int KeyOf(Tab_Level_SceneConfig row) => row.sceneId;

    protected override void RecordArrival(int id)
    {
        m_StageData.CurrentLevelID = id;
        Log.Info($"Level ID = {id}");
    }
}
