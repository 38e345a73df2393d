namespace Tarnveil;

/// <summary>A drop pool: some weighted items, then the key, then gold.</summary>
public sealed class Tab_ShedConfig : TableRow
{
    public int poolId;
    [Refers<Tab_PropConfig>(None = 0)] public List<int> propId = [];
    /// <summary>Fewest draws.</summary>
    public int random;
    /// <summary>Most draws.</summary>
    public int randomNum;
    /// <summary>How many of each item.</summary>
    [SameLengthAs(nameof(propId))] public List<int> Res = [];
    [SameLengthAs(nameof(propId))] public List<int> weight = [];
    /// <summary>1 to drop the key.</summary>
    public int dropkey;
    [Refers<Tab_PropConfig>(None = 0)] public int keyId;
    public int localGoldNum;
    [Refers<Tab_PropConfig>(None = 0)] public int localGoldId;
}

public sealed class TabMgr_ShedConfig : Table<TabMgr_ShedConfig, Tab_ShedConfig>
{
    public Tab_ShedConfig? GetDataBypoolId(int key) => Find(key);
}
