/*
 * Keeps a running total that Init sets and later events only add to. Shop offers arrive through
 * RefreshFP under the unit's own object id, while a hero also hears global talent and skill
 * events. CountShopEffect turns an offer into a gain by its kind, weighted by an exchange rate
 * from a table. Init starts the listening and OnDie ends it, with isListening keeping the two
 * paired.
 */
namespace Tarnveil;

/// <summary>
/// The one number that sums a unit up for the player. It starts from the unit's records and grows with what is bought and picked;
/// it is never worked out again from the current attributes.
/// </summary>
public sealed class FightPowerAttribute
{
    // Rows of the BuffBattleExchange table.
    const int AttackExchange = 1;
    const int HpExchange = 2;
    const int AttackSpeedExchange = 3;
    const int CriticalExchange = 4;
    const int HealOnHitExchange = 5;

    double _Value;
    ObjectProperty m_Property = null!;
    Object_Base m_Object = null!;
    bool isListening;

    /// <summary>
    /// Rounds for readers only, with halves going to the even number (2.5 gives 2, 3.5 gives 4);
    /// the total itself keeps its fraction, so small gains still add up.
    /// </summary>
    public double Value => Math.Round(_Value, MidpointRounding.ToEven);

    /// <summary>The hero's start value: its own attributes and those of every army kind the player owns.</summary>
    public static double HeroFightPower()
    {
        var sum = 0.0;
        foreach (var arm in DataManager.Instance.GetArmsInfo().Values)
        {
            sum += Power(arm.data.HP, arm.data.Attack, arm.data.AttackSpeed, arm.data.CritRate);
        }

        var hero = DataManager.Instance.GetPlayerInfo().heroAttributeValue;
        return sum + Power(hero.hp, hero.attack, hero.attackSpeed, hero.critRate);
    }

    /// <summary>
    /// Can be called again on the same unit: the total starts afresh, and Listen does not register
    /// the handlers twice.
    /// </summary>
    public void Init(Object_Base obj)
    {
        m_Object = obj;
        m_Property = obj.property;
        var data = obj.objectData;
        // A hero's value is computed; any other unit takes its data's fightPower if above zero,
        // else the BattlePower of its config.
        _Value = data.objectType == ObjectType.Hero ? HeroFightPower()
            : data.fightPower > 0f ? data.fightPower
            : data.Config.BattlePower;
        Listen();
    }

    /// <summary>The unit has joined the army: start again, and count the offers bought for its kind.</summary>
    public void OnCollectFinish()
    {
        // Resetting first drops whatever was added before, so the offers in the loop below are
        // counted once.
        Init(m_Object);
        if (m_Object.objectData is CrellData data
            && CrellBuffManager.Instance.currentCrellBuffDic.TryGetValue(data.crellType, out var offers))
        {
            foreach (var attribute in offers.SelectMany(offer => offer.attributes))
            {
                CountShopEffect(attribute.id);
            }
        }
    }

    public void RefreshFP(object[] datas) => CountShopEffect((int)datas[0]);

    public void OnSkillChanged(int id) => AddAndAnnounce(TabMgr_Skill_BaseConfig.Instance.GetDataByID(id)?.battlePower);

    public void OnTalentChanged(int id) => AddAndAnnounce(TabMgr_TalentConfig.Instance.GetDataBytalentId(id)?.battlePower);

    public void OnAttackChanged(double percent) => OnPercentChanged(AttributeType.P_A, percent, Exchange(AttackExchange));

    public void OnHpMaxChanged(double percent) => OnPercentChanged(AttributeType.HPMax, percent, Exchange(HpExchange));

    public void OnAttackSpeedChanged(double percent) => OnPercentChanged(AttributeType.AS, percent, Exchange(AttackSpeedExchange));

    public void OnPowerAttackChanged(double value) => OnValueChanged(value, Exchange(CriticalExchange));

    public void OnGetBloodChanged(double value) => OnValueChanged(value, Exchange(HealOnHitExchange));

    /// <summary>
    /// The percentage is taken of the current attribute at the time of the call, so it matters
    /// whether the attribute has already been raised. With 10 percent, an attack of 200 and a rate
    /// of 50, the gain is 20 and the total grows by 10.
    /// </summary>
    public void OnPercentChanged(AttributeType type, double percent, double ratio) =>
        OnValueChanged(percent / 100 * m_Property.GetCurProperty(type), ratio);

    /// <summary>
    /// The rate is a percentage too: a value of 8 at a rate of 25 adds 2. Nothing is broadcast
    /// here; CountShopEffect does that after the count.
    /// </summary>
    public void OnValueChanged(double addValue, double ratio) => _Value += ratio / 100 * addValue;

    /// <summary>Stops listening, so that nothing calls a unit that is gone.</summary>
    public void OnDie()
    {
        if (!isListening)
        {
            return;
        }

        isListening = false;
        EventCenter.RemoveEvent(m_Object.objectData.objectId, EventDefine.RefreshFP, RefreshFP);
        // The same test as in Listen, so that exactly the handlers added there are removed.
        if (m_Object is Object_Hero)
        {
            EventCenter.RemoveListener<int>(EventDefine.TalentChangedToFP, OnTalentChanged);
            EventCenter.RemoveListener<int>(EventDefine.SkillChangedToFP, OnSkillChanged);
        }
    }

    /// <summary>
    /// Attack counts double and attack speed half: 500 HP, 50 attack, 100 attack speed and a
    /// critical rate of 5 give 50 + 600 + 5 = 655.
    /// </summary>
    static float Power(int hp, int attack, int attackSpeed, float critRate) => attackSpeed * 0.5f + (hp + 2 * attack) + critRate;

    /// <summary>
    /// A missing exchange row throws, unlike a missing shop effect, skill or talent row, which adds
    /// nothing.
    /// </summary>
    static int Exchange(int id) => TabMgr_BuffBattleExchange.Instance.GetDataBybuffId(id).OrThrow(id).ExPower;

    void Listen()
    {
        if (isListening)
        {
            return;
        }

        isListening = true;
        EventCenter.AddListener(m_Object.objectData.objectId, EventDefine.RefreshFP, RefreshFP);
        if (m_Object is Object_Hero)
        {
            EventCenter.AddListener<int>(EventDefine.TalentChangedToFP, OnTalentChanged);
            EventCenter.AddListener<int>(EventDefine.SkillChangedToFP, OnSkillChanged);
        }
    }

    void CountShopEffect(int id)
    {
        if (TabMgr_BuffShopEffect.Instance.GetDataBybuffId(id) is not { } effect)
        {
            return;
        }

        Action<double>? count = (ShopBuffType)effect.buffType switch
        {
            ShopBuffType.Attack => OnAttackChanged,
            ShopBuffType.HP => OnHpMaxChanged,
            ShopBuffType.Crite => OnPowerAttackChanged,
            ShopBuffType.AttackSpeed => OnAttackSpeedChanged,
            ShopBuffType.SuckBlood => OnGetBloodChanged,
            _ => null,
        };
        // A kind with no handler leaves the total as it is, yet the change is still broadcast.
        count?.Invoke(effect.attPerValue);
        EventCenter.Broadcast(EventDefine.OnFightPowerChanged);
    }

    void AddAndAnnounce(int? power)
    {
        if (power is { } gain)
        {
            _Value += gain;
            EventCenter.Broadcast(EventDefine.OnFightPowerChanged);
        }
    }
}
