using static Tarnveil.AttributeModifier;

namespace Tarnveil;

/// <summary>One set of a unit's combat attributes. Fights read attack, the critical values and HP; the rest are only kept.</summary>
public class CoreProperty
{
    const float OneHitFactor = 999f;
    const float OneHitDefence = 999999f;

    float _hp;

    public Object_Base Owner { get; private set; } = null!;
    public Dictionary<int, List<AttributeModifier>> m_Modifiers => field ??= [];
    public float HPMax { get; set; }

    public float HP
    {
        get => _hp;
        set => _hp = MathF.Min(value, HPMax);
    }

    public float HP_R { get; set; }
    public float MS { get; set; }
    public Attribute P_A { get; } = new();
    public float M_A { get; set; }
    public float P_Def { get; set; }
    public float M_Def { get; set; }
    public int DamageMin { get; set; }
    public int DamageMax { get; set; }

    /// <summary>Chance of a critical hit, in percent.</summary>
    public float CRI { get; set; }

    public float CRI_Dam { get; set; }
    public float CRI_Res { get; set; }
    public float AS { get; set; }
    public float CD_reduce { get; set; }

    /// <summary>HP healed by each of the unit's own hits.</summary>
    public float AtkToHpNum { get; set; }

    public bool isAttackToHp => AtkToHpNum > 0f;

    /// <summary>The sum of everything passed to <see cref="AddHp"/> since the last regeneration began.</summary>
    public float added { get; set; }

    bool IsOneHitHero => Owner.objectData.objectType == ObjectType.Hero && GMManager.Instance.GetSeckill();

    public void Init(Object_Base obj)
    {
        Owner = obj;
        var data = obj.objectData;
        HPMax = data.HPMax;
        if (IsOneHitHero)
        {
            HPMax *= OneHitFactor;
            P_Def = OneHitDefence;
        }

        UpdateProperty();
        HP = HPMax;
        MS = data.MS;
        CRI = data.Cri;
        CRI_Dam = data.Cri_damage;
        AS = data.AS;
        AtkToHpNum = data.attackHp;
    }

    /// <summary>Takes the attack from the unit's data again.</summary>
    public void UpdateProperty() => P_A.Init(Owner.objectData.P_A * (IsOneHitHero ? OneHitFactor : 1f));

    public float GetProperty(AttributeType t) => t switch
    {
        AttributeType.HPMax => HPMax,
        AttributeType.HP => HP,
        AttributeType.HP_R => HP_R,
        AttributeType.MS => MS,
        AttributeType.P_A => P_A.Value,
        AttributeType.M_A => M_A,
        AttributeType.P_Def => P_Def,
        AttributeType.M_Def => M_Def,
        AttributeType.CRI => CRI,
        AttributeType.CRI_Dam => CRI_Dam,
        AttributeType.CRI_Res => CRI_Res,
        AttributeType.AS => AS,
        AttributeType.CD_reduce => CD_reduce,
        AttributeType.DamageMin => DamageMin,
        AttributeType.DamageMax => DamageMax,
        _ => 0f,
    };

    public void SetProperty(AttributeType t, float v)
    {
        switch (t)
        {
            case AttributeType.HPMax: HPMax = v; break;
            case AttributeType.HP: HP = v; break;
            case AttributeType.HP_R: HP_R = v; break;
            case AttributeType.MS: MS = v; break;
            case AttributeType.P_A: P_A.Init(v); break;
            case AttributeType.M_A: M_A = v; break;
            case AttributeType.P_Def: P_Def = v; break;
            case AttributeType.M_Def: M_Def = v; break;
            case AttributeType.CRI: CRI = v; break;
            case AttributeType.CRI_Dam: CRI_Dam = v; break;
            case AttributeType.CRI_Res: CRI_Res = v; break;
            case AttributeType.AS: AS = v; break;
            case AttributeType.CD_reduce: CD_reduce = v; break;
            case AttributeType.DamageMin: DamageMin = (int)v; break;
            case AttributeType.DamageMax: DamageMax = (int)v; break;
        }
    }

    /// <summary>Heals, or drains without ever killing. Returns the change of HP.</summary>
    public virtual float AddHp(float blood)
    {
        added += blood;
        return ChangeHp(blood);
    }

    /// <summary>Takes a hit's damage; a negative amount heals. Returns the change of HP.</summary>
    public virtual float DecHp(float blood, float mortalCoef) => ChangeHp(-blood);

    public float AtkToHp() => isAttackToHp ? AddHp(AtkToHpNum) : 0f;

    public void AddAttackModifier(int num, int id, AttributeBounsType type)
    {
        m_Modifiers.TryAdd(id, []);
        m_Modifiers[id].Add(Attribute.AddValueModifier(P_A, type, AttributeModifierType.Percent, num));
    }

    /// <summary>Applies an offer bought at the buff shop, and tells the unit's battle power of each change.</summary>
    public void TalentSetProperty(CrellBuff buff)
    {
        foreach (var attribute in buff.attributes)
        {
            Apply(attribute);
            EventCenter.Broadcast(Owner.objectData.objectId, EventDefine.RefreshFP, [attribute.id]);
        }
    }

    void Apply(ShopBuffAttribute attribute)
    {
        float Gain(float current) => attribute.isVerValue ? attribute.value : current * attribute.value / 100f;

        switch (attribute.type)
        {
            case ShopBuffType.Attack:
                P_A.AddToConfigValue(Gain(P_A.ConfigValue));
                break;
            case ShopBuffType.HP:
                // The heal comes first, so it is capped by the old maximum.
                HP += Gain(HP);
                HPMax += Gain(HPMax);
                break;
            case ShopBuffType.Crite:
                CRI += Gain(CRI);
                break;
            case ShopBuffType.AttackSpeed:
                AS += Gain(AS);
                break;
            case ShopBuffType.SuckBlood:
                AtkToHpNum += Gain(AtkToHpNum);
                break;
            case ShopBuffType.ChangBig when Owner.Model is { } model:
                model.LocalScale += (attribute.isVerValue ? Vector3.One : model.LocalScale) * (attribute.value / 100f);
                break;
        }
    }

    float ChangeHp(float amount)
    {
        var before = HP;
        HP = MathF.Max(before + amount, 0f);
        return HP - before;
    }
}
