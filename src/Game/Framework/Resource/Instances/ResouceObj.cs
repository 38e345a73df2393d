namespace Tarnveil;

/// <summary>The record of one instance of a template.</summary>
public sealed class ResouceObj
{
    public uint m_Crc { get; set; }

    public ResouceItem? m_ResItem { get; set; }

    public SceneObject? m_CloneObj { get; set; }

    public OfflineData? m_OfflineData { get; set; }

    /// <summary>May be destroyed at a scene change while it is parked.</summary>
    public bool m_bClear { get; set; } = true;

    /// <summary>Is parked.</summary>
    public bool m_Already { get; set; }

    // The rest belongs to an asynchronous instantiation.
    public long m_Guid { get; set; }

    public bool m_SetSceneParent { get; set; }

    public OnAsyncResFinish? m_DealFinish { get; set; }

    public object? m_Param1 { get; set; }

    public object? m_Param2 { get; set; }

    public object? m_Param3 { get; set; }

    public void Reset()
    {
        (m_Crc, m_ResItem, m_CloneObj, m_OfflineData, m_bClear, m_Already) = (0, null, null, null, true, false);
        (m_Guid, m_SetSceneParent, m_DealFinish) = (0, false, null);
        (m_Param1, m_Param2, m_Param3) = (null, null, null);
    }
}
