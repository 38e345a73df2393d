/*
 * Maps the CRC of an asset to its bundles, and keeps each bundle file open while something uses
 * it. LoadAssetBundleConfig must fill the asset table first, or lookups find nothing. On a cache
 * miss in bundle mode, ResourceManager calls LoadResouceAssetBundle, and it calls ReleaseAsset
 * when the asset is dropped or cannot be read.
 */
namespace Tarnveil;

/// <summary>Finds assets in bundle files and counts each bundle's users. Idle unless the cache's bundle switch is on.</summary>
public sealed class AssetBundleManager : Singleton<AssetBundleManager>
{
    /// <summary>The name of the configuration's bundle, and of the one asset in it.</summary>
    public const string m_ABConfigABName = "assetbundleconfig";

    readonly Dictionary<uint, ResouceItem> m_ResouceItemDic = [];
    /// <summary>
    /// Keyed by the CRC of the bundle's name, whereas the table above is keyed by the CRC of the
    /// asset's path.
    /// </summary>
    readonly Dictionary<uint, AssetBundleItem> m_AssetBundleItemDic = [];
    readonly ClassObjectPool<AssetBundleItem> m_AssetBundleItemPool =
        FrameRes.ObjectManager.Instance.GetOrCreatClassPool<AssetBundleItem>(500);

    public string ABLoadPath { get; set; } = Path.Combine(Runtime.Host.ContentRoot, "StreamingAssets") + "/";

    public bool LoadAssetBundleConfig()
    {
        // Cleared before the checks, so a failed or switched-off load leaves no old entries
        // behind.
        m_ResouceItemDic.Clear();
        if (!ResourceManager.Instance.m_LoadFormAssetBundle || ReadConfig() is not { } config)
        {
            return false;
        }

        foreach (var entry in config.ABList)
        {
            var item = new ResouceItem
            {
                m_Crc = entry.Crc,
                m_AssetName = entry.AssetName,
                m_ABName = entry.ABName,
                m_DependAssetBundle = entry.ABDependce,
            };
            // On a duplicate CRC the first entry stays and the later one is only logged.
            if (!m_ResouceItemDic.TryAdd(entry.Crc, item))
            {
                Log.Error($"重复的Crc 资源名:{entry.AssetName} ab包名：{entry.ABName}");
            }
        }

        return true;
    }

    public ResouceItem? FindResourceItme(uint crc) => m_ResouceItemDic.GetValueOrDefault(crc);

    /// <summary>The configured item, with its bundle and those it depends on loaded.</summary>
    public ResouceItem? LoadResouceAssetBundle(uint crc)
    {
        if (FindResourceItme(crc) is not { } item)
        {
            Log.Error($"LoadResourceAssetBundle error: can not find crc {crc} in AssetBundleConfig");
            return null;
        }

        // A bundle that fails to load leaves null here, yet the item is still returned; reading
        // the asset then gives null, and ResourceManager releases the item.
        item.m_AssetBundle = LoadAssetBundle(item.m_ABName);
        foreach (var name in item.m_DependAssetBundle)
        {
            LoadAssetBundle(name);
        }

        return item;
    }

    /// <summary>
    /// Takes one user off each bundle that LoadResouceAssetBundle counted. ResourceManager also
    /// calls it for built-in assets, and names without a record are passed over.
    /// </summary>
    public void ReleaseAsset(ResouceItem? item)
    {
        foreach (var name in item?.m_DependAssetBundle.Append(item.m_ABName) ?? [])
        {
            UnLoadAssetBundle(name);
        }
    }

    AssetBundleConfig? ReadConfig()
    {
        var path = ABLoadPath + m_ABConfigABName;
        Log.Info(path);
        if (AssetBundle.LoadFromFile(path)?.LoadAsset<BinaryAsset>(m_ABConfigABName) is not { } asset)
        {
            Log.Error("AssetBundleConfig is no exist!");
            return null;
        }

        try
        {
            return ObjectGraphReader.Read<AssetBundleConfig>(asset.Bytes);
        }
        catch (InvalidDataException error)
        {
            Log.Error($"{path} is unreadable: {error.Message}");
            return null;
        }
    }

    AssetBundle? LoadAssetBundle(string name)
    {
        var key = Crc32.GetCrc32(name);
        if (!m_AssetBundleItemDic.TryGetValue(key, out var record))
        {
            // The record is stored even if the file fails to load, so later requests find it and
            // do not read the disk again.
            record = m_AssetBundleItemDic[key] = m_AssetBundleItemPool.Spawn();
            // The name comes from a file, and must not lead out of the bundle folder.
            record.assetBundle = name.Contains("..", StringComparison.Ordinal) ? null : AssetBundle.LoadFromFile(ABLoadPath + name);
            if (record.assetBundle is null)
            {
                Log.Error(" Load AssetBundle Error:" + ABLoadPath + name);
            }
        }

        record.RefCount++;
        return record.assetBundle;
    }

    void UnLoadAssetBundle(string name)
    {
        var key = Crc32.GetCrc32(name);
        // The condition itself counts down. If two assets share a bundle, its count is 2: the
        // first release leaves 1 and the bundle open, the second reaches 0 and unloads it.
        if (m_AssetBundleItemDic.TryGetValue(key, out var record) && --record.RefCount <= 0 && record.assetBundle is { } bundle)
        {
            bundle.Unload();
            // Emptied before it is recycled, because LoadAssetBundle adds to whatever count a
            // spawned record holds.
            record.Rest();
            m_AssetBundleItemPool.Recycle(record);
            m_AssetBundleItemDic.Remove(key);
        }
    }
}
