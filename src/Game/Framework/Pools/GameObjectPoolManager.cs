namespace Tarnveil.Crell.Pool;

/// <summary>Pools of models and effects by resource path. Parked copies survive scene loads.</summary>
public sealed class GameObjectPoolManager : MonoSingleton<GameObjectPoolManager>
{
    static readonly Vector3 ParkingSpot = new(1000f);

    readonly Dictionary<string, GameObjectPool> m_Pools = [];

    /// <summary>The parked copies of all pools, for a look in the debugger.</summary>
    public int AllItemCount { get; private set; }

    public int PoolCount { get; private set; }

    /// <inheritdoc cref="GameObjectPool.Get"/>
    public void Get(string path, Action<SceneObject> actionOnGet)
    {
        GetPool(path).Get(actionOnGet);
        DebugCalcAllItemCount();
    }

    public void Release(SceneObject? go, string path)
    {
        if (!go.IsAlive())
        {
            return;
        }

        go.SetActive(false);
        go.SetParent(Owner);
        go.Position = ParkingSpot;
        GetPool(path).Release(go);
        DebugCalcAllItemCount();
    }

    /// <param name="capacity">How many copies the pool keeps parked, if it is made now.</param>
    public GameObjectPool GetPool(string path, int capacity = GameObjectPool.MaxCount) =>
        m_Pools.TryGetValue(path, out var pool) ? pool : m_Pools[path] = new GameObjectPool(path, capacity);

    public void ClearCash()
    {
        foreach (var pool in m_Pools.Values)
        {
            pool.ClearCash();
        }

        DebugCalcAllItemCount();
    }

    public void DebugCalcAllItemCount()
    {
        (PoolCount, AllItemCount) = (m_Pools.Count, 0);
        foreach (var pool in m_Pools.Values)
        {
            AllItemCount += pool.CurrentCount;
        }
    }
}
