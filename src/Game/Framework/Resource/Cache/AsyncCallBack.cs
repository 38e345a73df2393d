/*
 * Keeps one caller's callback and arguments until the asset is there. A caller either waits with a
 * plain callback, which gets the asset, or with a record, which gets the item.
 */
namespace Tarnveil;

public delegate void OnAsyncResFinish(string path, object? obj, object? param1, object? param2, object? param3);

public delegate void OnAsyncObjFinish(string path, ResouceObj resObj, object? param1, object? param2, object? param3);

/// <summary>One caller waiting for an asset, or for the template of an instance.</summary>
sealed class AsyncCallBack
{
    public OnAsyncObjFinish? m_DealFinish { get; set; }

    public ResouceObj? m_ResObj { get; set; }

    public OnAsyncResFinish? m_DealObjFinish { get; set; }

    public object? m_Param1 { get; set; }

    public object? m_Param2 { get; set; }

    public object? m_Param3 { get; set; }

    /// <summary>
    /// A null item means that the load failed: the callback still runs, with a null asset or a
    /// record without an item.
    /// </summary>
    public void Answer(string path, ResouceItem? item)
    {
        if (m_ResObj is { } record)
        {
            record.m_ResItem = item;
            /// <summary>
            /// These parameters come from the record; the ones held here serve the plain callback.
            /// </summary>
            m_DealFinish?.Invoke(path, record, record.m_Param1, record.m_Param2, record.m_Param3);
        }

        m_DealObjFinish?.Invoke(path, item?.m_Obj, m_Param1, m_Param2, m_Param3);
    }

    public void Reset() => (m_DealFinish, m_ResObj, m_DealObjFinish, m_Param1, m_Param2, m_Param3) = (null, null, null, null, null, null);
}
