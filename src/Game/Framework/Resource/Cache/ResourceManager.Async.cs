/*
 * Queues asset requests and answers them from a routine. Both AsyncLoadResource forms wrap their
 * caller in a pooled AsyncCallBack for Request, which answers at once if the asset is cached, and
 * otherwise joins or creates the request for its CRC. AsyncLoadCor then picks requests by
 * priority, and Serve loads each and answers its callers. A waiting request sits in both
 * m_LoadingAssetList and m_LoadingAssetDic, which must change together. Until Init names a host,
 * uncached requests only queue up.
 */
using System.Diagnostics;

namespace Tarnveil;

// Requests that are served over later frames, by priority and within a time budget.
public sealed partial class ResourceManager
{
    /// <summary>How long the loader may work in one frame, in ticks: 20 ms.</summary>
    const long MAXLOADRESTIME = 200000;

    readonly ClassObjectPool<AsyncLoadResParam> m_AsyncLoadResParamPool =
        FrameRes.ObjectManager.Instance.GetOrCreatClassPool<AsyncLoadResParam>(50);

    readonly ClassObjectPool<AsyncCallBack> m_AsyncCallBackPool = new(100);
    /// <summary>
    /// One list for each priority that is served, at the index of its value, in order of arrival.
    /// </summary>
    readonly List<AsyncLoadResParam>[] m_LoadingAssetList = [[], [], []];
    readonly Dictionary<uint, AsyncLoadResParam> m_LoadingAssetDic = [];

    Behaviour? m_Startmono;
    Routine? loader;
    long m_Guid;

    /// <summary>Names the behaviour that runs the loader whenever requests are waiting.</summary>
    public void Init(Behaviour host) => m_Startmono = host;

    public long CreatGuid() => m_Guid++;

    public void AsyncLoadResource(
        string path,
        OnAsyncResFinish? dealFinish,
        LoadResPriority priority,
        bool isSprite = false,
        object? param1 = null,
        object? param2 = null,
        object? param3 = null,
        uint crc = 0)
    {
        var caller = m_AsyncCallBackPool.Spawn();
        caller.m_DealObjFinish = dealFinish;
        (caller.m_Param1, caller.m_Param2, caller.m_Param3) = (param1, param2, param3);
        Request(path, crc != 0 ? crc : Crc32.GetCrc32(path), isSprite, priority, caller);
    }

    public void AsyncLoadResource(string path, ResouceObj resObj, OnAsyncObjFinish? dealfinish, LoadResPriority priority)
    {
        var caller = m_AsyncCallBackPool.Spawn();
        caller.m_DealFinish = dealfinish;
        caller.m_ResObj = resObj;
        // The record's m_Crc must be set beforehand; this form does not work it out from the path.
        Request(path, resObj.m_Crc, isSprite: false, priority, caller);
    }

    /// <summary>Withdraws a record from a waiting request. True if nobody else wanted the asset, so that the request is gone.</summary>
    public bool CancleLoad(ResouceObj resObj)
    {
        if (!m_LoadingAssetDic.TryGetValue(resObj.m_Crc, out var request))
        {
            return false;
        }

        // FindAll returns a new list, so the loop may remove from the original.
        foreach (var caller in request.m_CallBackList.FindAll(caller => caller.m_ResObj == resObj))
        {
            request.m_CallBackList.Remove(caller);
            Recycle(caller);
        }

        if (request.m_CallBackList.Count > 0)
        {
            return false;
        }

        Dequeue(request);
        Recycle(request);
        return true;
    }

    void Request(string path, uint crc, bool isSprite, LoadResPriority priority, AsyncCallBack caller)
    {
        // Takes the caller's reference on the spot, and the callback runs before AsyncLoadResource
        // returns.
        if (GetCacheResouceItem(crc, 1) is { } cached)
        {
            caller.Answer(path, cached);
            Recycle(caller);
            return;
        }

        // A request keeps the priority of its first caller: a high caller who joins a slow request
        // waits in the slow queue.
        if (!m_LoadingAssetDic.TryGetValue(crc, out var request))
        {
            request = m_LoadingAssetDic[crc] = m_AsyncLoadResParamPool.Spawn();
            (request.m_Crc, request.m_Path, request.m_Sprite, request.m_Priority) = (crc, path, isSprite, priority);
            Waiting(priority).Add(request);
        }

        request.m_CallBackList.Add(caller);
        // The routine ends when nothing is waiting, so a finished one is replaced. Without a host
        // the field stays null, and the next uncached request tries again.
        if (loader is null or { IsDone: true })
        {
            loader = m_Startmono?.StartRoutine(AsyncLoadCor());
        }
    }

    /// <summary>Each frame serves one high request, or else the middle ones and then one slow one.</summary>
    IEnumerator<Wait> AsyncLoadCor()
    {
        while (m_LoadingAssetDic.Count > 0)
        {
            yield return Wait.Frame;
            var started = Stopwatch.GetTimestamp();
            while (NextRequest() is { } request)
            {
                // Read before Serve, which recycles the request and so resets its priority to
                // RES_SLOW; read afterwards, it would end each pass after a single request.
                var endsPass = request.m_Priority != LoadResPriority.RES_MIDDLE;
                Serve(request);
                // Time is checked only after a request is served. With five middle requests of 8
                // ms each, the third brings the pass to 24 ms and ends it, and the other two wait
                // for the next frame.
                if (endsPass || Stopwatch.GetElapsedTime(started).Ticks > MAXLOADRESTIME)
                {
                    break;
                }
            }
        }
    }

    AsyncLoadResParam? NextRequest() =>
        Waiting(LoadResPriority.RES_HIGHT).FirstOrDefault()
        ?? Waiting(LoadResPriority.RES_MIDDLE).FirstOrDefault()
        ?? Waiting(LoadResPriority.RES_SLOW).FirstOrDefault();

    List<AsyncLoadResParam> Waiting(LoadResPriority priority) => m_LoadingAssetList[(int)priority];

    void Serve(AsyncLoadResParam request)
    {
        // Dequeued before the callbacks run: one that asks for a failed asset again then creates a
        // new request, instead of adding to the list being walked below.
        Dequeue(request);
        // Takes a reference for each caller in one go, so three callers raise the count by 3.
        var item = Take(request.m_Path, request.m_Crc, ReaderFor(request.m_Sprite), request.m_CallBackList.Count);
        foreach (var caller in request.m_CallBackList)
        {
            caller.Answer(request.m_Path, item);
            Recycle(caller);
        }

        Recycle(request);
    }

    void Dequeue(AsyncLoadResParam request)
    {
        // Finds the list by the request's priority, which must not change while it is queued.
        Waiting(request.m_Priority).Remove(request);
        m_LoadingAssetDic.Remove(request.m_Crc);
    }

    void Recycle(AsyncLoadResParam request)
    {
        request.Reset();
        m_AsyncLoadResParamPool.Recycle(request);
    }

    void Recycle(AsyncCallBack caller)
    {
        // Emptied first, because each AsyncLoadResource form sets only its own fields; a leftover
        // record would be answered again along with the next plain caller.
        caller.Reset();
        m_AsyncCallBackPool.Recycle(caller);
    }
}
