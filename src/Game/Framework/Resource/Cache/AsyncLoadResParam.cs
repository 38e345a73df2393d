/*
 * Gathers the callers of one asset, so that ResourceManager loads it once and answers them
 * together; Reset empties it before it returns to its pool.
 */
namespace Tarnveil;

/// <summary>One queued asset, with everyone who is waiting for it.</summary>
sealed class AsyncLoadResParam
{
    public List<AsyncCallBack> m_CallBackList { get; } = [];

    public uint m_Crc { get; set; }

    public string m_Path { get; set; } = "";

    public bool m_Sprite { get; set; }

    public LoadResPriority m_Priority { get; set; } = LoadResPriority.RES_SLOW;

    public void Reset()
    {
        m_CallBackList.Clear();
        (m_Crc, m_Path, m_Sprite, m_Priority) = (0, "", false, LoadResPriority.RES_SLOW);
    }
}
