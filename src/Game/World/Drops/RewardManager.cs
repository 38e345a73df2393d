namespace Tarnveil;

/// <summary>Rolls drops onto the map and keeps the bag of everything picked up in the run.</summary>
public sealed class RewardManager : Singleton<RewardManager>
{
    /// <summary>The run's bag, by prop id.</summary>
    public readonly Dictionary<int, RewardData> reward_dic = [];

    /// <summary>Every drop made on the current level, oldest first.</summary>
    public readonly List<Reward> sceneRewardData = [];

    // The roll in progress: its pool, how many draws it makes, the candidates not drawn yet (index for index), and the
    // working of the last draw.
    readonly List<int> propid_list = [];
    readonly List<int> num_list = [];
    readonly List<int> weight_list = [];
    readonly List<int> scope_array = [];
    int sum_weight;
    int weight_index;

    /// <summary>The drop slots that the current roll has filled, by index.</summary>
    readonly List<int> numList = [];

    public Tab_ShedConfig? tab { get; private set; }
    public int shedpoolid { get; private set; }
    public int rewards_num { get; private set; }

    static TabMgr_ShedConfig tab_Shed => TabMgr_ShedConfig.Instance;

    /// <summary>Rolls a <c>ShedConfig</c> pool and puts each drop into a slot of its own at the point.</summary>
    public void CreateData(int shedpoolid, Point point)
    {
        numList.Clear();
        this.shedpoolid = shedpoolid;
        if (tab_Shed.GetDataBypoolId(shedpoolid) is not { } pool)
        {
            Log.Error("ShedConfig奖励池里没有该id");
            return;
        }

        List<SceneObject> slots = point.Owner.GetInChildren<ShowAward>()?.Awards ?? [];
        foreach (var (propId, count) in Roll(pool, DataManager.Instance.goldMul))
        {
            List<int> free = [.. Enumerable.Range(0, slots.Count).Except(numList)];
            if (free.Count == 0)
            {
                Log.Error($"Point {point.Owner.Name} has no free drop slot for prop {propId}");
                continue;
            }

            var slot = WeightedDraw.AnyOf(free);
            numList.Add(slot);
            CreateReward(NewItem(propId, count), point, slots[slot]);
        }
    }

    /// <summary>A few weighted draws that never repeat a candidate, then the pool's key, then its gold.</summary>
    public List<(int PropId, int Count)> Roll(Tab_ShedConfig pool, float goldMul)
    {
        tab = pool;
        rewards_num = pool.randomNum < pool.random ? pool.random : Rng.Range(pool.random, pool.randomNum + 1);
        Refill(propid_list, pool.propId);
        Refill(num_list, pool.Res);
        Refill(weight_list, pool.weight);

        List<(int, int)> drops = [];
        for (var draw = 0; draw < rewards_num; draw++)
        {
            var drawn = WeightedDraw.Pick(weight_list, scope_array, ref sum_weight, ref weight_index);
            if (drawn < 0)
            {
                break;
            }

            drops.Add((propid_list[drawn], num_list[drawn]));
            propid_list.RemoveAt(drawn);
            num_list.RemoveAt(drawn);
            weight_list.RemoveAt(drawn);
        }

        if (pool.dropkey == 1)
        {
            drops.Add((pool.keyId, 1));
        }

        if (pool.localGoldNum > 0)
        {
            drops.Add((pool.localGoldId, (int)(goldMul * pool.localGoldNum)));
        }

        return drops;
    }

    public void AddData(RewardData data)
    {
        if (GetReward(data.id) is { } held)
        {
            held.num += data.num;
        }
        else
        {
            reward_dic[data.id] = NewItem(data.id, data.num);
        }
    }

    public RewardData? GetReward(int id) => reward_dic.GetValueOrDefault(id);

    public void RemoveReward(int id, int num)
    {
        if (GetReward(id) is not { } held)
        {
            return;
        }

        held.num = Math.Max(0, held.num - num);
        if (held.num == 0)
        {
            reward_dic.Remove(id);
        }
    }

    public void Reset() => reward_dic.Clear();

    public void AddSceneList(Reward reward) => sceneRewardData.Add(reward);

    public void ClearSceneList() => sceneRewardData.Clear();

    public List<Reward> GetSceneList() => sceneRewardData;

    public void DebugDic()
    {
        foreach (var item in reward_dic.Values)
        {
            Log.Info($"{item.name};{item.num}\n");
        }
    }

    static void Refill(List<int> list, IEnumerable<int> values)
    {
        list.Clear();
        list.AddRange(values);
    }

    static RewardData NewItem(int propId, int count) => new(propId, count, PlayerData.GetObjId());

    void CreateReward(RewardData data, Point point, SceneObject slot)
    {
        var drop = LoadingManager.Instance.Spawn(data.modelPath, slot);
        Utility.InitTransformLocal(drop);
        var reward = drop.Add<Reward>();
        AddSceneList(reward);
        reward.Init(data, point);
    }
}
