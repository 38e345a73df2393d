namespace Tarnveil;

/// <summary>One asset of the cache, and where it is found among the bundles.</summary>
public sealed class ResouceItem
{
    public uint m_Crc { get; init; }

    public string m_AssetName { get; set; } = "";

    public string m_ABName { get; init; } = "";

    public IReadOnlyList<string> m_DependAssetBundle { get; init; } = [];

    public AssetBundle? m_AssetBundle { get; set; }

    public object? m_Obj { get; set; }

    /// <summary>The real time of the latest take.</summary>
    public float m_LastUseTime { get; set; }

    /// <summary>May be dropped at a scene change, once nobody holds it.</summary>
    public bool m_Clear { get; set; } = true;

    int m_RefCount;

    public int RefCount
    {
        get => m_RefCount;
        set
        {
            m_RefCount = value;
            if (value < 0)
            {
                Log.Error($"refcount < 0{value} ,{(m_Obj is null ? "name is null" : m_AssetName)}");
            }
        }
    }
}
