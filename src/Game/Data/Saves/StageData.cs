/*
 * Carries a chapter, stage and level between memory and three integer keys of the store.
 * SaveDataOriginator reads it once on construction, copies it through SetData and writes it back
 * on Save.
 */
namespace Tarnveil;

/// <summary>A place in the campaign. The stored one is the furthest reached; 0 means the start.</summary>
public sealed class StageData : ISaveData
{
    public const string m_Stage = "mStage";
    public const string m_Level = "mLevel";
    public const string m_Chapter = "mChapter";

    public int CurrentChapterID;
    public int CurrentStageID;
    public int CurrentLevelID;

    public void SetData(ISaveData? data)
    {
        // Null or another kind of record leaves the present values alone.
        if (data is StageData other)
        {
            (CurrentChapterID, CurrentStageID, CurrentLevelID) = (other.CurrentChapterID, other.CurrentStageID, other.CurrentLevelID);
        }
    }

    public void Serialization()
    {
        KeyValueStore.Current.SetInt(m_Stage, CurrentStageID);
        KeyValueStore.Current.SetInt(m_Level, CurrentLevelID);
        KeyValueStore.Current.SetInt(m_Chapter, CurrentChapterID);
    }

    public void Deserialization()
    {
        // A key that was never written gives 0, so a new player begins with all three at the
        // start.
        CurrentStageID = KeyValueStore.Current.GetInt(m_Stage, 0);
        CurrentLevelID = KeyValueStore.Current.GetInt(m_Level, 0);
        CurrentChapterID = KeyValueStore.Current.GetInt(m_Chapter, 0);
    }
}
