using Tarnveil.BattleFramework;

namespace Tarnveil;

/// <summary>Draws the stage buffs that lie on a level, and applies and remembers those taken in the run.</summary>
public sealed class BuffManager : Singleton<BuffManager>
{
    /// <summary>The buffs taken in the run.</summary>
    public readonly Dictionary<int, BuffData> currentBuffDic = [];

    /// <summary>One entry for each buff taken, so that later recruits can catch up.</summary>
    readonly List<Tab_Stage_BuffConfig> buffList = [];

    Tab_BuffRandomConfig? tab;

    static TabMgr_BuffRandomConfig tab_Shed => TabMgr_BuffRandomConfig.Instance;
    List<int> propid_list = [];
    List<int> weight_list = [];

    // The working of the last draw: the running sums of the weights, their total, and the sum before the buff drawn.
    readonly List<int> scope_array = [];
    int sum_weight;
    int weight_index;

    /// <summary>Makes a pool the one to draw from.</summary>
    public void InitBuff(int id)
    {
        tab = tab_Shed.GetDataBybuffpoolId(id);
        RefreshList();
    }

    public void RefreshList()
    {
        propid_list = [.. tab?.buffId ?? []];
        weight_list = [.. tab?.weight ?? []];
    }

    /// <summary>Draws a buff out of the pool; none when it is exhausted.</summary>
    public BuffData? RandomBuff() => WeightedDraw.Take(propid_list, weight_list, scope_array, ref sum_weight, ref weight_index) is { } id ? new BuffData(id) : null;

    public string? GetBuffResPath(BuffData data) => TabMgr_Stage_BuffConfig.Instance.GetDataBybuffId(data.id)?.buffModelRes;

    public void AddBuff(Tab_Stage_BuffConfig? buffConfig, int buff_id)
    {
        if (!currentBuffDic.TryAdd(buff_id, new BuffData(buff_id)))
        {
            currentBuffDic[buff_id].grade++;
        }

        if (buffConfig == null)
        {
            return;
        }

        buffList.Add(buffConfig);
        if (PlayerManager.Instance.hero is { } hero)
        {
            Offer(hero, buffConfig);
        }

        foreach (Object_Crell unit in PlayerManager.Instance.crellGroup.crells)
        {
            Offer(unit, buffConfig);
        }
    }

    /// <summary>Gives a new recruit the buffs that its kind has gathered so far.</summary>
    public void GetCrellsSetProperty(Object_Base recruit)
    {
        foreach (Tab_Stage_BuffConfig row in buffList)
        {
            Offer(recruit, row);
        }
    }

    public void SetProperty(Object_Base unit, Tab_Stage_BuffConfig buffConfig)
    {
        ObjectProperty property = unit.property;
        // Attack goes through its configured value; through the current one, a running timed bonus would become permanent.
        Attribute attack = property.curProperty.P_A;
        float amount = buffConfig.attValue;
        float share = buffConfig.attPerValue / 100;

        switch ((StageBuffBonus)buffConfig.attType)
        {
            case StageBuffBonus.Heal:
                Add(AttributeType.HP, amount);
                break;
            case StageBuffBonus.Attack:
                attack.AddToConfigValue(amount);
                Add(AttributeType.M_A, amount);
                break;
            case StageBuffBonus.Defence:
                Add(AttributeType.P_Def, amount);
                Add(AttributeType.M_Def, amount);
                break;
            case StageBuffBonus.MaxHpPercent:
                Add(AttributeType.HP, property.GetCurProperty(AttributeType.HPMax) * share);
                Grow(AttributeType.HPMax);
                break;
            case StageBuffBonus.DefencePercent:
                Grow(AttributeType.P_Def);
                Grow(AttributeType.M_Def);
                break;
            case StageBuffBonus.AttackPercent:
                attack.AddToConfigValue(attack.ConfigValue * share);
                Grow(AttributeType.M_A);
                break;
        }

        void Add(AttributeType type, float value) => property.SetCurProperty(type, property.GetCurProperty(type) + value);

        void Grow(AttributeType type) => Add(type, property.GetCurProperty(type) * share);
    }

    public void ClearBuff()
    {
        buffList.Clear();
        currentBuffDic.Clear();
    }

    void Offer(Object_Base unit, Tab_Stage_BuffConfig row)
    {
        bool receives = (StageBuffTarget)row.buffTarget switch
        {
            StageBuffTarget.Hero => unit is Object_Hero,
            StageBuffTarget.Army => unit is Object_Crell,
            StageBuffTarget.HeroAndArmy => true,
            StageBuffTarget.Shield => unit is Object_Crell { crellType: CrellType.Shield },
            StageBuffTarget.Knife => unit is Object_Crell { crellType: CrellType.Knife },
            StageBuffTarget.Magic => unit is Object_Crell { crellType: CrellType.Magic },
            _ => false,
        };

        if (receives)
        {
            SetProperty(unit, row);
        }
    }
}
