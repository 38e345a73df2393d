namespace Tarnveil;

public delegate void OnAsyncResFinish(string path, object? obj, object? param1, object? param2, object? param3);

public delegate void OnAsyncObjFinish(string path, ResouceObj resObj, object? param1, object? param2, object? param3);

/// <summary>One caller waiting for an asset, or for the template of an instance.</summary>
sealed class AsyncCallBack
{
    public OnAsyncObjFinish? m_DealFinish { get; set; }

    public ResouceObj? m_ResObj { get; set; }

    public OnAsyncResFinish? m_DealObjFinish { get; set; }

    public (object? First, object? Second, object? Third) Params { get; set; }

    public void Answer(string path, ResouceItem? item)
    {
        if (m_ResObj is { } record)
        {
            record.m_ResItem = item;
            m_DealFinish?.Invoke(path, record, record.Params.First, record.Params.Second, record.Params.Third);
        }

        m_DealObjFinish?.Invoke(path, item?.m_Obj, Params.First, Params.Second, Params.Third);
    }

    public void Reset() => (m_DealFinish, m_ResObj, m_DealObjFinish, Params) = (null, null, null, default);
}
