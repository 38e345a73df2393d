using Tarnveil.Crell.Factory;

namespace Tarnveil.Crell.Buff;

/// <summary>Puts status effects on units, by the id of their table row.</summary>
public sealed class BuffSystem : Singleton<BuffSystem>
{
    /// <summary>In a row's list of object kinds, this stands for all of them.</summary>
    const int AnyKind = 16;

    public void AddTo(int id, Object_Base owner)
    {
        if (Admit(id, owner) is not { } row || BuffItemFactory.Instance.Create((BuffType)row.BuffType) is not { } buff)
        {
            return;
        }

        buff.OnCreated(owner, id);
        buff.Start();
        owner.Buffs.Add(buff);
    }

    public void AddTo(List<int> ids, Object_Base obj)
    {
        foreach (var id in ids)
        {
            AddTo(id, obj);
        }
    }

    public void AddTo(List<int> ids, List<Object_Base> units)
    {
        foreach (var unit in units)
        {
            AddTo(ids, unit);
        }
    }

    public bool CanAdd(int id, Object_Base obj) => Admit(id, obj) is not null;

    public static bool StandMathch(List<int> buffstand, int ownerstand) => buffstand.Contains(AnyKind) || buffstand.Contains(ownerstand);

    public static bool CrellTypeMatch(List<int> bufftype, Object_Base owner) =>
        owner.objectData is not CrellData crell || bufftype.Contains((int)crell.crellType);

    /// <summary>The effect's row, if it may land on this unit. The dead take nothing.</summary>
    static Tab_Skill_BuffConfig? Admit(int id, Object_Base unit) =>
        !unit.isDead()
        && TabMgr_Skill_BuffConfig.Instance.GetDataByID(id) is { } row
        && StandMathch(row.CastTargetType, (int)unit.objectData.objectType)
        && CrellTypeMatch(row.SoliderType, unit)
            ? row
            : null;
}
