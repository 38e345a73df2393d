using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Tarnveil;

/// <summary>The two camps of the running battle, and who may hit whom.</summary>
public sealed partial class BattleModel
{
    /// <summary>The hero and the army.</summary>
    public readonly List<Object_Base> CampAObjs = [];

    /// <summary>The enemy team of the current fight.</summary>
    public readonly List<Object_Base> CampBObjs = [];

    // Every target query reuses this list for its result.
    readonly List<Object_Base> tempTargetList = [];

    /// <summary>The level point of the current fight's enemy team.</summary>
    public Point? enemyPoint { get; private set; }

    /// <summary>Set from the moment a boss is met until its fight starts.</summary>
    public bool IsBossEntering { get; set; }

    public bool CanStartFight => !DataManager.Instance.IsFighting && !IsBossEntering && !IsRunDecided;

    public void Init()
    {
        EventCenter.AddListener<int, CrellType>(EventDefine.SkillCreatCrell, CreatCrell);
        EventCenter.AddListener<int, CrellType>(EventDefine.TalentCreatCrell, TalentCreateCrell);
    }

    public void Reset()
    {
        CampAObjs.Clear();
        CampBObjs.Clear();
        EventCenter.RemoveListener<int, CrellType>(EventDefine.SkillCreatCrell, CreatCrell);
        EventCenter.RemoveListener<int, CrellType>(EventDefine.TalentCreatCrell, TalentCreateCrell);
    }

    /// <summary>Sets the camps against each other. Both lists are copied, and camp B must not be empty.</summary>
    public void SetBattleObj(IEnumerable<Object_Base> CampA, IEnumerable<Object_Base> CampB)
    {
        Refill(CampAObjs, CampA);
        Refill(CampBObjs, CampB);
        enemyPoint = CampBObjs[0].point;

        foreach (Object_Base unit in CampAObjs.Concat(CampBObjs))
        {
            unit.ChangeBehavior(BehaviorType.Fighting);
        }

        if (!DataManager.Instance.IsFighting)
        {
            // The last fight's boss may still be dissolving; it has no part in this one.
            bossTemp = null;
        }

        IsBossEntering = false;
        DataManager.Instance.IsFighting = true;

        foreach (Object_Base boss in CampBObjs.Where(IsBoss))
        {
            EventCenter.Broadcast(EventDefine.ShowHealthBar, boss);
        }
    }

    public static bool IsBoss(Object_Base unit) => unit.objectData.objectType == ObjectType.Boss;

    public bool IsCampB(Object_Base obj) => CampBObjs.Contains(obj);

    /// <summary>The camp that this unit fights against: the list itself, not a copy.</summary>
    public List<Object_Base>? GetEnemyObjectByObj(Object_Base obj) => obj.objectData.objectType switch
    {
        ObjectType.Hero or ObjectType.Crell => CampBObjs,
        ObjectType.Monster or ObjectType.Boss => CampAObjs,
        _ => null,
    };

    public List<Object_Base> GetMyTeamObjectByObj(Object_Base obj) => CampAObjs.Contains(obj) ? CampAObjs : CampBObjs;

    public bool ContainBoss([NotNullWhen(true)] out Object_Base? boss)
    {
        boss = CampBObjs.Find(IsBoss);
        return boss != null;
    }

    /// <summary>The living units that a skill may hit: enemies, then allies, then the caster. The next query reuses the list.</summary>
    public List<Object_Base> GetDamageTargets(SkillBase skill) =>
        GetDamageTargets(skill.Owner, skill.basicData.DamageTargetCamp, skill.basicData.DamageTargetType);

    public List<Object_Base> GetDamageTargets(Object_Base caster, TargetCamp camps, int typeMask)
    {
        tempTargetList.Clear();
        Collect(caster, camps, typeMask, within: null, int.MaxValue, tempTargetList);
        return tempTargetList;
    }

    /// <summary>
    /// Adds to <paramref name="into"/>, until it holds <paramref name="most"/>, those of the units that <see cref="GetDamageTargets(SkillBase)"/>
    /// would list which the area covers, in the same order, without listing the others first: a hit stops looking once it has
    /// its fill.
    /// </summary>
    internal void AddTargetsWithin(SkillBase skill, IDamageArea area, int most, List<Object_Base> into) =>
        Collect(skill.Owner, skill.basicData.DamageTargetCamp, skill.basicData.DamageTargetType, area, most, into);

    void Collect(Object_Base caster, TargetCamp camps, int typeMask, IDamageArea? within, int most, List<Object_Base> into)
    {
        if ((camps & ~TargetCamp.All) != 0)
        {
            return;
        }

        if ((camps & TargetCamp.Enemy) != 0)
        {
            AddTargets(GetEnemyObjectByObj(caster), typeMask, except: null, within, most, into);
        }

        if ((camps & TargetCamp.Friend) != 0)
        {
            AddTargets(GetMyTeamObjectByObj(caster), typeMask, except: caster, within, most, into);
        }

        if ((camps & TargetCamp.Self) != 0 && into.Count < most && IsTarget(caster, typeMask) && within?.InDamageArea(caster) != false)
        {
            into.Add(caster);
        }
    }

    static void AddTargets(List<Object_Base>? camp, int typeMask, Object_Base? except, IDamageArea? within, int most, List<Object_Base> into)
    {
        foreach (var unit in CollectionsMarshal.AsSpan(camp))
        {
            if (into.Count >= most)
            {
                return;
            }

            if (!ReferenceEquals(unit, except) && IsTarget(unit, typeMask) && within?.InDamageArea(unit) != false)
            {
                into.AddUnchecked(unit);
            }
        }
    }

    static bool IsTarget(Object_Base unit, int typeMask) => ((int)unit.objectData.objectType & typeMask) != 0 && !unit.isDead();

    static void Refill(List<Object_Base> camp, IEnumerable<Object_Base> units)
    {
        camp.Clear();
        camp.AddRange(units);
    }
}
