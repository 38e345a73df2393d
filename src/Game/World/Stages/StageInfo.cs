namespace Tarnveil;

/// <summary>The cursor over the stages of the current chapter.</summary>
public sealed class StageInfo(StageData stageData, List<Tab_Level_MapConfig> rows)
    : LevelOpenBase<Tab_Level_MapConfig>(stageData, rows, stageData.CurrentStageID)
{
    protected override int KeyOf(Tab_Level_MapConfig row) => row.stageId;

    protected override void RecordArrival(int id)
    {
        m_StageData.CurrentStageID = id;
        Log.Info($"Stage ID = {id}");
    }
}
