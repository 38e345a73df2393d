namespace Tarnveil;

/// <summary>A cursor over chapters, stages or levels that remembers the highest id it has stood on.</summary>
public abstract class LevelOpenBase<T>
    where T : class
{
    protected readonly StageData m_StageData;

    /// <summary>Shared with <see cref="StageManager"/>, which refills it in place.</summary>
    List<T> m_AllInfo;

    protected LevelOpenBase(StageData stageData, List<T> rows, int startId)
    {
        m_StageData = stageData;
        m_AllInfo = rows;
        Index = Math.Max(0, rows.FindIndex(row => KeyOf(row) == startId));
        CurrentMaxIndex = rows.Count - 1;
        CurrentInfo = rows[Index];
        MaxInfo = CurrentInfo;
        MaxID = KeyOf(CurrentInfo);
    }

    public int Index { get; private set; }
    public T CurrentInfo { get; private set; }
    public int CurrentMaxIndex { get; private set; }

    /// <summary>The highest key ever reached; this is what unlocks things in the lobby.</summary>
    public int MaxID { get; set; }
    public T MaxInfo { get; private set; }
    public Action<int, T>? OnMoveNext { get; set; }
    public Action<T>? OnNew { get; set; }

    /// <summary>The key of the last row of the list.</summary>
    public int CurrentMaxID => KeyOf(m_AllInfo[CurrentMaxIndex]);

    /// <summary>Jumps to a row without telling anyone.</summary>
    public void SetCurrentIndex(int index)
    {
        Index = index;
        RefreshInfo();
        RefreshMaxID();
    }

    public void New(List<T> rows)
    {
        m_AllInfo = rows;
        SetCurrentIndex(0);
        OnNew?.Invoke(CurrentInfo);
    }

    public void MoveNext()
    {
        CurrentInfo = m_AllInfo[++Index];
        RefreshMaxID();
        OnMoveNext?.Invoke(Index, CurrentInfo);
        RecordArrival(KeyOf(CurrentInfo));
    }

    public void RefreshInfo()
    {
        CurrentInfo = m_AllInfo[Index];
        CurrentMaxIndex = m_AllInfo.Count - 1;
    }

    public void RefreshMaxID()
    {
        if (MaxID < KeyOf(CurrentInfo))
        {
            MaxID = KeyOf(CurrentInfo);
            MaxInfo = CurrentInfo;
        }
    }

    public bool IsLast() => Index >= CurrentMaxIndex;

    protected abstract int KeyOf(T row);

    /// <summary>Writes the id the cursor has moved on to into the working copy of the progress.</summary>
    protected abstract void RecordArrival(int id);
}
