/*
 * Starts on the row whose stageId matches CurrentChapterID, or on the first row if none does, and
 * records each MoveNext there.
 */
namespace Tarnveil;

/// <summary>The cursor over the campaign's chapters.</summary>
public sealed class ChapterInfo(StageData stageData, List<Tab_Level_StageConfig> rows)
    : LevelOpenBase<Tab_Level_StageConfig>(stageData, rows, stageData.CurrentChapterID)
{
    protected override int KeyOf(Tab_Level_StageConfig row) => row.stageId;

    protected override void RecordArrival(int id)
    {
        m_StageData.CurrentChapterID = id;
        Log.Info($"Chapter ID = {id}");
    }
}
