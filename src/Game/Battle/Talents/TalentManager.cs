namespace Tarnveil;

/// <summary>The run's talents: deals them from the level's pool, keeps those taken and announces them when they act.</summary>
public sealed partial class TalentManager : Singleton<TalentManager>
{
    /// <summary>Talents just taken, waiting for the battle window to show them.</summary>
    public readonly Queue<int> currentShowQueue = [];

    /// <summary>Talents that have acted, waiting for the battle window's notice.</summary>
    public readonly Queue<CrellTalent> crellTalentQueue = [];

    public readonly List<CrellTalent> allCrellTalent = [];

    /// <summary>The talents taken, in the order of taking.</summary>
    public readonly List<CrellTalent> currentGetTalent = [];

    readonly Dictionary<TalentTime, List<CrellTalent>> talentDic = [];
    readonly Dictionary<int, CrellTalent> buffDic = [];

    /// <summary>The whole pool of the current level.</summary>
    readonly Dictionary<int, CrellTalent> tempDic = [];

    // What is left of that pool to deal, and its weights.
    List<int> propid_list = [];
    List<int> weight_list = [];

    // The working of the last deal: the running sums of the weights, their total, and the sum before the talent dealt.
    readonly List<int> scope_array = [];
    int sum_weight;
    int weight_index;

    /// <summary>How many units appear for each one summoned.</summary>
    public int createCrellMul { get; private set; } = 1;

    public void InitData()
    {
        ClearTalent();
        foreach (int id in TabMgr_TalentConfig.Instance.Dict.Keys)
        {
            var talent = new CrellTalent(id);
            allCrellTalent.Add(talent);
            buffDic[id] = talent;
            talentDic.TryAdd(talent.timeType, []);
            talentDic[talent.timeType].Add(talent);
        }
    }

    public override void Dispose() => ClearTalent();

    public void ClearTalent()
    {
        talentDic.Clear();
        allCrellTalent.Clear();
        currentGetTalent.Clear();
        crellTalentQueue.Clear();
        currentShowQueue.Clear();
        buffDic.Clear();
        createCrellMul = 1;
        SetPool([], []);
    }

    /// <summary>Takes the current level's pool as the one to deal from.</summary>
    /// <summary>The level whose pool the cards are dealt from, and its row.</summary>
    public int currentScene { get; private set; }

    public Tab_Level_SceneConfig? tab { get; private set; }

    public void InitDataC()
    {
        currentScene = StageManager.Instance.GetCurSceneId();
        tab = TabMgr_Level_SceneConfig.Instance[currentScene];
        SetPool(tab.talentList, tab.talentHeightList);
    }

    public void SetPool(List<int> talentIds, List<int> weights)
    {
        propid_list = [.. talentIds];
        weight_list = [.. weights.Take(talentIds.Count)];
        tempDic.Clear();
        foreach (int id in talentIds)
        {
            tempDic[id] = buffDic[id];
        }
    }

    /// <summary>Deals a talent that is not taken yet, or none. It stays out of the pool for the rest of the level.</summary>
    public CrellTalent? RandomBuffC()
    {
        if (propid_list.Count - TalentGetNum() < 1)
        {
            return null;
        }

        for (int i = 0; i < propid_list.Count; i++)
        {
            if (buffDic[propid_list[i]].isGet)
            {
                weight_list[i] = 0;
            }
        }

        return WeightedDraw.Take(propid_list, weight_list, scope_array, ref sum_weight, ref weight_index) is { } id ? buffDic[id] : null;
    }

    /// <summary>How many talents of the level's pool are taken.</summary>
    public int TalentGetNum() => tempDic.Values.Count(talent => talent.isGet);

    public void SetTalentGetState(CrellTalent talent)
    {
        if (GetTalent(talent.id) is { } own)
        {
            own.SetIsGet(true);
            currentGetTalent.Add(own);
        }
    }

    public bool IsGetTalent(int id) => GetTalent(id) is { isGet: true };

    public CrellTalent? GetTalent(int id) => buffDic.GetValueOrDefault(id);

    public List<CrellTalent>? GetTalentList(TalentTime timeType) => talentDic.GetValueOrDefault(timeType);

    /// <summary>Queues the notice that a talent has acted, provided it is taken.</summary>
    public void TalentImport(int talentId)
    {
        if (GetTalent(talentId) is not { isGet: true } talent)
        {
            return;
        }

        crellTalentQueue.Enqueue(talent);
        // The window works through the queue by itself once it has been started.
        if (crellTalentQueue.Count == 1)
        {
            EventCenter.Broadcast(EventDefine.ShowTalentEffect);
        }
    }
}
