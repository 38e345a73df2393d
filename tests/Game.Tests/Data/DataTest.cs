using Tarnveil.Desktop;

namespace Tarnveil.Tests;

/// <summary>The shipped tables and a store, with no scene around them.</summary>
public abstract class DataTest : IDisposable
{
    protected DataTest() => Launch();

    protected static DataManager Data => DataManager.Instance;
    protected static PlayerData Player => Data.GetPlayerInfo();
    protected static byte[] Blob => Resources.Load<BinaryAsset>(TableManager.BlobPath)!.Bytes;

    protected KeyValueStore Store { get; } = KeyValueStore.InMemory();

    protected List<LogEntry> Logged { get; } = [];

    protected IEnumerable<string> Errors => Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message);

    public void Dispose() => Runtime.Stop();

    /// <summary>Starts over the same store, as far as the point where the lobby would read the save.</summary>
    protected void Launch()
    {
        var host = new Host { Log = Logged.Add }.Provide(Store);
        ServiceStandIns.AddTo(host);
        Runtime.Start(host);
        TableManager.LoadTable(Blob);
    }

    protected void LaunchAndLoad()
    {
        Launch();
        Data.Init();
    }

    protected static RewardData Give(int propId, int count = 1)
    {
        var item = new RewardData(propId, count, PlayerData.GetObjId());
        Data.AddGoodsItem(item);
        return item;
    }
}
