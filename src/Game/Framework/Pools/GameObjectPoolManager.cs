namespace Tarnveil.Crell.Pool;

/// <summary>Pools of models and effects by resource path. Parked copies survive scene loads.</summary>
public sealed class GameObjectPoolManager : MonoSingleton<GameObjectPoolManager>
{
    static readonly Vector3 ParkingSpot = new(1000f);

    readonly Dictionary<string, GameObjectPool> m_Pools = [];

    public int AllItemCount => m_Pools.Values.Sum(pool => pool.CurrentCount);

    public int PoolCount => m_Pools.Count;

    /// <inheritdoc cref="GameObjectPool.Get"/>
    public void Get(string path, Action<SceneObject> actionOnGet) => GetPool(path).Get(actionOnGet);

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
    }

    public GameObjectPool GetPool(string path) => m_Pools.TryGetValue(path, out var pool) ? pool : m_Pools[path] = new GameObjectPool(path);

    public void ClearCash()
    {
        foreach (var pool in m_Pools.Values)
        {
            pool.ClearCash();
        }
    }
}
