namespace Tarnveil;

/// <summary>Rolls drops onto the map and keeps the bag of everything picked up in the run.</summary>
public sealed class RewardManager : Singleton<RewardManager>
{
    /// <summary>The run's bag, by prop id.</summary>
    public readonly Dictionary<int, RewardData> reward_dic = [];

    /// <summary>Every drop made on the current level, oldest first.</summary>
    public readonly List<Reward> sceneRewardData = [];

    /// <summary>Rolls a <c>ShedConfig</c> pool and puts each drop into a slot of its own at the point.</summary>
    public void CreateData(int shedpoolid, Point point)
    {
        if (TabMgr_ShedConfig.Instance.GetDataBypoolId(shedpoolid) is not { } pool)
        {
            Log.Error("ShedConfig奖励池里没有该id");
            return;
        }

        List<SceneObject> freeSlots = [.. point.Owner.GetInChildren<ShowAward>()?.Awards ?? []];
        foreach (var (propId, count) in DropRoll.Roll(pool, DataManager.Instance.goldMul))
        {
            if (freeSlots.Count == 0)
            {
                Log.Error($"Point {point.Owner.Name} has no free drop slot for prop {propId}");
                continue;
            }

            var slot = WeightedDraw.AnyOf(freeSlots);
            freeSlots.Remove(slot);
            CreateReward(NewItem(propId, count), point, slot);
        }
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
