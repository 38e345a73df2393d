namespace Tarnveil.FrameRes;

/// <summary>Makes instances of cached templates and parks released ones for reuse. Each live instance holds its template.</summary>
public sealed class ObjectManager : Singleton<ObjectManager>
{
    readonly Dictionary<uint, List<ResouceObj>> m_ObjectPoolDic = [];
    readonly Dictionary<SceneObject, ResouceObj> m_ResouceObjDic = [];
    readonly Dictionary<long, ResouceObj> m_AsyncResObjs = [];
    readonly Dictionary<Type, object> m_ClassPoolDic = [];

    public SceneObject? RecyclePoolTrs { get; private set; }

    public SceneObject? SceneTrs { get; private set; }

    ClassObjectPool<ResouceObj> m_ResourceObjClassPool => GetOrCreatClassPool<ResouceObj>(1000);

    public void Init(SceneObject recycleTrs, SceneObject sceneTrs) => (RecyclePoolTrs, SceneTrs) = (recycleTrs, sceneTrs);

    /// <summary>The one pool of a record type. The first to ask decides its size.</summary>
    public ClassObjectPool<T> GetOrCreatClassPool<T>(int maxcount) where T : class, new() =>
        (ClassObjectPool<T>)(m_ClassPoolDic.GetValueOrDefault(typeof(T)) ?? (m_ClassPoolDic[typeof(T)] = new ClassObjectPool<T>(maxcount)));

    /// <summary>An instance, or null if the template is missing. A reused one is as it was parked: perhaps inactive.</summary>
    /// <param name="bClear">Whether it may be destroyed at a scene change while it is parked.</param>
    public SceneObject? InstantiateObject(string path, bool setSceneObj = false, bool bClear = true)
    {
        var crc = Crc32.GetCrc32(path);
        if (GetObjectFromPool(crc) is { } parked)
        {
            return Place(parked.m_CloneObj, setSceneObj);
        }

        var record = NewRecord(crc, bClear);
        ResourceManager.Instance.LoadResource(path, record);
        return Place(Copy(record), setSceneObj);
    }

    /// <summary>Calls back with an instance once its template has loaded, and returns an id for <see cref="CancleLoad"/>.</summary>
    public long InstantiateObjectAsync(
        string? path,
        OnAsyncResFinish? dealFinish,
        LoadResPriority priority,
        bool setSceneObject = false,
        object? param1 = null,
        object? param2 = null,
        object? param3 = null,
        bool bClear = true)
    {
        if (string.IsNullOrEmpty(path))
        {
            return 0;
        }

        var crc = Crc32.GetCrc32(path);
        if (GetObjectFromPool(crc) is { m_CloneObj: { } instance, m_Guid: var earlierId })
        {
            instance.SetActive(instance.ActiveSelf || setSceneObject);
            Place(instance, setSceneObject);
            dealFinish?.Invoke(path, instance, param1, param2, param3);
            return earlierId;
        }

        var id = ResourceManager.Instance.CreatGuid();
        var record = m_AsyncResObjs[id] = NewRecord(crc, bClear);
        (record.m_Guid, record.m_SetSceneParent, record.m_DealFinish) = (id, setSceneObject, dealFinish);
        (record.m_Param1, record.m_Param2, record.m_Param3) = (param1, param2, param3);
        ResourceManager.Instance.AsyncLoadResource(path, record, OnLoadResouceObjFinish, priority);
        return id;
    }

    public bool IsingAsyncLoad(long guid) => m_AsyncResObjs.ContainsKey(guid);

    public void CancleLoad(long guid)
    {
        // Its callback is withdrawn even if others still wait for the template, so it is no longer pending either way.
        if (m_AsyncResObjs.Remove(guid, out var record) && ResourceManager.Instance.CancleLoad(record))
        {
            Recycle(record);
        }
    }

    /// <summary>Parks an instance, or destroys it when <paramref name="maxCacheCount"/> (negative: no bound) are parked already.</summary>
    /// <param name="destoryCache">When destroying, also drop the template if nobody else holds it.</param>
    /// <param name="recycleParent">Park under <see cref="RecyclePoolTrs"/> rather than inactive where it is.</param>
    public void ReleaseObject(SceneObject? obj, int maxCacheCount = -1, bool destoryCache = false, bool recycleParent = true)
    {
        if (obj is null)
        {
            return;
        }

        if (!m_ResouceObjDic.TryGetValue(obj, out var record))
        {
            Log.Info(obj.Name + "对象不是ObjectManager创建的！");
        }
        else if (record.m_Already)
        {
            Log.Error("该对象已经放回对象池了，检测自己是否情况引用!");
        }
        else if (obj.IsAlive() && (maxCacheCount < 0 || Parked(record.m_Crc).Count < maxCacheCount))
        {
            Park(obj, record, recycleParent);
        }
        else
        {
            ResourceManager.Instance.ReleaseResouce(record, destoryCache);
            Recycle(record);
        }
    }

    public void PreloadGameObject(string path, int count = 1, bool clear = false)
    {
        foreach (var instance in Enumerable.Range(0, count).Select(_ => InstantiateObject(path, false, clear)).ToList())
        {
            ReleaseObject(instance);
        }
    }

    /// <summary>Destroys every clearable parked instance.</summary>
    public void ClearCache() => m_ObjectPoolDic.Keys.ToList().ForEach(ClearPoolObject);

    public void ClearPoolObject(uint crc)
    {
        var parked = Parked(crc);
        foreach (var record in parked.FindAll(record => record.m_bClear))
        {
            parked.Remove(record);
            record.m_CloneObj?.Destroy();
            Recycle(record);
        }

        if (parked.Count == 0)
        {
            m_ObjectPoolDic.Remove(crc);
        }
    }

    public OfflineData? FindOfflineData(SceneObject obj) => m_ResouceObjDic.GetValueOrDefault(obj)?.m_OfflineData;

    public bool IsObjectManagerCreat(SceneObject obj) => m_ResouceObjDic.ContainsKey(obj);

    List<ResouceObj> Parked(uint crc) => m_ObjectPoolDic.TryGetValue(crc, out var parked) ? parked : m_ObjectPoolDic[crc] = [];

    ResouceObj? GetObjectFromPool(uint crc)
    {
        var parked = Parked(crc);
        while (parked is [var oldest, ..])
        {
            parked.RemoveAt(0);
            if (oldest.m_CloneObj.IsAlive())
            {
                ResourceManager.Instance.IncreaseResouceRef(crc);
                oldest.m_OfflineData?.ResetProp();
                oldest.m_Already = false;
                return oldest;
            }

            // It was parked where it stood, and went with its scene.
            Recycle(oldest);
        }

        return null;
    }

    void Park(SceneObject instance, ResouceObj record, bool recycleParent)
    {
        if (recycleParent)
        {
            instance.SetParent(RecyclePoolTrs);
        }
        else
        {
            instance.SetActive(false);
        }

        Parked(record.m_Crc).Add(record);
        record.m_Already = true;
        ResourceManager.Instance.DecreaseResoucerRef(record.m_Crc);
    }

    void OnLoadResouceObjFinish(string path, ResouceObj resObj, object? param1, object? param2, object? param3)
    {
        var (dealFinish, toScene) = (resObj.m_DealFinish, resObj.m_SetSceneParent);
        m_AsyncResObjs.Remove(resObj.m_Guid);
        var instance = Place(Copy(resObj), toScene);
        dealFinish?.Invoke(path, instance, param1, param2, param3);
    }

    ResouceObj NewRecord(uint crc, bool bClear)
    {
        var record = m_ResourceObjClassPool.Spawn();
        (record.m_Crc, record.m_bClear) = (crc, bClear);
        return record;
    }

    /// <summary>Makes and registers the record's instance. Without a template the record goes back to its pool.</summary>
    SceneObject? Copy(ResouceObj record)
    {
        if (record.m_ResItem?.m_Obj is not Template template)
        {
            Recycle(record);
            return null;
        }

        var instance = record.m_CloneObj = template.Instantiate();
        record.m_OfflineData = instance.Get<OfflineData>();
        m_ResouceObjDic[instance] = record;
        return instance;
    }

    SceneObject? Place(SceneObject? instance, bool inScene)
    {
        if (inScene)
        {
            instance?.SetParent(SceneTrs, keepWorld: false);
        }

        return instance;
    }

    void Recycle(ResouceObj record)
    {
        if (record.m_CloneObj is { } instance)
        {
            m_ResouceObjDic.Remove(instance);
        }

        record.Reset();
        m_ResourceObjClassPool.Recycle(record);
    }
}
