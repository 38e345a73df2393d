namespace Tarnveil;

/// <summary>
/// The reference-counted cache of assets, keyed by the CRC-32 of paths such as "Assets/GameRes/Prefabs/UI/Panel/MainPanel.prefab".
/// </summary>
public sealed partial class ResourceManager : Singleton<ResourceManager>
{
    /// <summary>How many assets nobody holds may pile up before the older half is dropped.</summary>
    public const int MAXCACHECOUNT = 500;

    readonly CMapList<ResouceItem> m_NoRefrenceAssetMapList = new();

    /// <summary>Take assets from bundles instead of the built-in resources. The shipped game leaves this off.</summary>
    public bool m_LoadFormAssetBundle { get; set; }

    public Dictionary<uint, ResouceItem> AssetDic { get; } = [];

    /// <summary>The built-in resource path of an asset path: without "Assets/" and without the extension.</summary>
    public string GetResPath(string path) => Path.ChangeExtension(path.Replace("Assets/", "", StringComparison.Ordinal), null);

    /// <summary>The asset, with one reference taken. Null if it is missing or cached as another type.</summary>
    public T? LoadResource<T>(string? path) where T : class, IAsset<T> =>
        string.IsNullOrEmpty(path) ? null : Take(path, Crc32.GetCrc32(path), Read<T>)?.m_Obj as T;

    /// <summary>Gives an instance's record its template, with one reference taken.</summary>
    public ResouceObj? LoadResource(string path, ResouceObj? resObj)
    {
        if (resObj is null)
        {
            return null;
        }

        var crc = resObj.m_Crc != 0 ? resObj.m_Crc : Crc32.GetCrc32(path);
        var isNew = !AssetDic.ContainsKey(crc);
        resObj.m_ResItem = Take(path, crc, ReadByExtension);
        if (isNew)
        {
            resObj.m_ResItem?.m_Clear = resObj.m_bClear;
        }

        return resObj;
    }

    /// <summary>Loads an asset ahead of use and leaves it in the cache, held by nobody.</summary>
    public void PreloadRes(string? path, bool isSprite = false)
    {
        if (string.IsNullOrEmpty(path) || GetCacheResouceItem(Crc32.GetCrc32(path), 0) is not null)
        {
            return;
        }

        if (Take(path, Crc32.GetCrc32(path), ReaderFor(isSprite)) is { } item)
        {
            item.m_Clear = false;
            Release(item, path, destoryObj: false);
        }
    }

    /// <summary>The sprite that a path names, out of the atlas named after its folder.</summary>
    public Sprite? LoadSpriteBySpriteAtlas(string path)
    {
        var folder = path[..Math.Max(0, path.LastIndexOf('/'))];
        var atlasPath = $"{folder}/{Path.GetFileName(folder)}.spriteatlas";
        // Among the built-in resources the folder itself is the atlas.
        var atlas = Take(atlasPath, Crc32.GetCrc32(atlasPath), (_, item) => Read<SpriteAtlas>(folder, item))?.m_Obj as SpriteAtlas;
        if (atlas is null)
        {
            Log.Error("不存在该图集：" + atlasPath);
        }

        return atlas?.GetSprite(Path.GetFileNameWithoutExtension(path));
    }

    public int IncreaseResouceRef(uint crc, int count = 1) => GetCacheResouceItem(crc, count)?.RefCount ?? 0;

    public int IncreaseResouceRef(ResouceObj? resObj, int count = 1) => resObj is null ? 0 : IncreaseResouceRef(resObj.m_Crc, count);

    /// <summary>Only counts down: the asset stays cached even at zero.</summary>
    public int DecreaseResoucerRef(uint crc, int count = 1) => AssetDic.TryGetValue(crc, out var item) ? item.RefCount -= count : 0;

    public int DecreaseResoucerRef(ResouceObj? resObj, int count = 1) => resObj is null ? 0 : DecreaseResoucerRef(resObj.m_Crc, count);

    /// <summary>Destroys a record's instance and gives its template back.</summary>
    public bool ReleaseResouce(ResouceObj? resObj, bool destoryObj = false)
    {
        resObj?.m_CloneObj?.Destroy();
        return resObj is not null && Release(AssetDic.GetValueOrDefault(resObj.m_Crc), resObj.m_CloneObj?.Name, destoryObj);
    }

    public bool ReleaseResouce(object? obj, bool destoryObj = false) =>
        obj is not null && Release(AssetDic.Values.LastOrDefault(item => item.m_Obj == obj), obj.ToString(), destoryObj);

    public bool ReleaseResouce(string? path, bool destoryObj = false) =>
        !string.IsNullOrEmpty(path) && Release(AssetDic.GetValueOrDefault(Crc32.GetCrc32(path)), path, destoryObj);

    /// <summary>Drops every clearable asset that nobody holds.</summary>
    public void ClearCache()
    {
        foreach (var item in AssetDic.Values.Where(item => item.m_Clear).ToList())
        {
            DestoryResouceItme(item, destroyCache: true);
        }
    }

    T? Read<T>(string path, ResouceItem item) where T : class, IAsset<T> => m_LoadFormAssetBundle
        ? item.m_AssetBundle?.LoadAsset<T>(item.m_AssetName)
        : Resources.Load<T>(GetResPath(path));

    object? ReadByExtension(string path, ResouceItem item) => Path.GetExtension(path) switch
    {
        ".prefab" => Read<Template>(path, item),
        ".png" => Read<Sprite>(path, item),
        ".wav" or ".mp3" => Read<AudioClip>(path, item),
        _ => Read<BinaryAsset>(path, item),
    };

    Func<string, ResouceItem, object?> ReaderFor(bool isSprite) => isSprite ? Read<Sprite> : ReadByExtension;

    ResouceItem? GetCacheResouceItem(uint crc, int addrefcount)
    {
        if (AssetDic.TryGetValue(crc, out var item))
        {
            item.RefCount += addrefcount;
            item.m_LastUseTime = Clock.RealTime;
        }

        return item;
    }

    ResouceItem? Take(string path, uint crc, Func<string, ResouceItem, object?> read, int references = 1) =>
        GetCacheResouceItem(crc, references) ?? CacheResource(path, crc, read, references);

    /// <summary>Loads an asset into the cache. One that is missing leaves no entry behind.</summary>
    ResouceItem? CacheResource(string path, uint crc, Func<string, ResouceItem, object?> read, int references)
    {
        WashOut();
        var item = m_LoadFormAssetBundle
            ? AssetBundleManager.Instance.LoadResouceAssetBundle(crc)
            : new ResouceItem { m_Crc = crc, m_AssetName = Path.GetFileNameWithoutExtension(path) };
        if (item is null)
        {
            Log.Error("ResouceItem is null, path: " + path);
            return null;
        }

        if ((item.m_Obj ??= read(path, item)) is null)
        {
            Log.Error("ResouceLoad Fail :  " + path);
            AssetBundleManager.Instance.ReleaseAsset(item);
            return null;
        }

        AssetDic[crc] = item;
        return GetCacheResouceItem(crc, references);
    }

    bool Release(ResouceItem? item, string? name, bool destoryObj)
    {
        if (item is null)
        {
            Log.Error($"AssetDic里不存在改资源：{name}  可能释放了多次");
            return false;
        }

        item.RefCount--;
        DestoryResouceItme(item, destoryObj);
        return true;
    }

    void DestoryResouceItme(ResouceItem item, bool destroyCache)
    {
        if (item.RefCount > 0)
        {
            return;
        }

        if (!destroyCache)
        {
            m_NoRefrenceAssetMapList.InsertToHead(item);
        }
        else if (AssetDic.Remove(item.m_Crc))
        {
            m_NoRefrenceAssetMapList.Remove(item);
            AssetBundleManager.Instance.ReleaseAsset(item);
            FrameRes.ObjectManager.Instance.ClearPoolObject(item.m_Crc);
            item.m_Obj = null;
        }
    }

    /// <summary>While the idle assets reach the bound, drops the oldest of them, half the bound at a time.</summary>
    void WashOut()
    {
        while (m_NoRefrenceAssetMapList.Size() >= MAXCACHECOUNT)
        {
            for (var i = 0; i < MAXCACHECOUNT / 2 && m_NoRefrenceAssetMapList.Back() is { } oldest; i++)
            {
                // One that has been taken again leaves the list but stays cached.
                m_NoRefrenceAssetMapList.Pop();
                DestoryResouceItme(oldest, destroyCache: true);
            }
        }
    }
}
