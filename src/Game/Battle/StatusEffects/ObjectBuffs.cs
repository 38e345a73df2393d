using Tarnveil.Crell.Buff;

namespace Tarnveil;

/// <summary>A unit's running status effects, the switches they set, and the behaviour that blocks have displaced.</summary>
public sealed class ObjectBuffs(Object_Base owner)
{
    readonly List<BuffItemBase> buffs = [];
    readonly List<BuffItemBase> m_buffs = [];

    /// <summary>One entry for each running block. Only the oldest says what the unit was really doing.</summary>
    readonly List<BehaviorType> m_ChanedBehaviorBuff = [];

    public Object_Base Owner => owner;

    /// <summary>In the order they were added. A finished effect stays listed until the next frame.</summary>
    public IReadOnlyList<BuffItemBase> Buffs => buffs;

    // Plain switches: of two overlapping effects of one kind, the first to end clears it.
    public bool IsDisableMove { get; private set; }
    public bool IsDisableSkill { get; private set; }
    public bool IsPhysicAttackNoDamage { get; private set; }
    public bool IsDebuffNoDamage { get; private set; }

    public void SetDisableMove(bool on) => IsDisableMove = on;

    public void SetDisableSkill(bool on) => IsDisableSkill = on;

    public void SetDisableAttackNoDamage(bool on) => IsPhysicAttackNoDamage = on;

    public void SetDebuffNoDamage(bool on) => IsDebuffNoDamage = on;

    public void Add(BuffItemBase? buff)
    {
        if (buff is not null)
        {
            buffs.Add(buff);
        }
    }

    /// <summary>The effects of one kind, in a list that the next call reuses.</summary>
    public List<BuffItemBase> GetBuffs(BuffType type)
    {
        m_buffs.Clear();
        m_buffs.AddRange(buffs.Where(buff => buff.BuffType == type));
        return m_buffs;
    }

    public BuffItemBase? GetBuff(int id) => buffs.Find(buff => buff.Id == id);

    public void Forearch(Action<int, BuffItemBase>? callback)
    {
        for (var i = 0; i < buffs.Count; i++)
        {
            callback?.Invoke(i, buffs[i]);
        }
    }

    public void Update()
    {
        for (var i = 0; i < buffs.Count; i++)
        {
            if (i + 1 < buffs.Count)
            {
                CacheHint.Prefetch(buffs[i + 1]);
            }

            buffs[i].Update(Clock.Delta);
        }
    }

    public void RemoveAllDebuff() => Forearch(static (_, buff) =>
    {
        if (buff.Config.IsDebuff)
        {
            buff.Finish();
        }
    });

    public void OnDie() => Forearch(static (_, buff) => buff.Finish());

    /// <summary>Removes an effect in the next frame, so that no walk over the list sees it change.</summary>
    public void OnRemove(BuffItemBase buff)
    {
        // The game's root hosts the wait, because the unit may be destroyed before it is over.
        Game.Instance?.StartRoutine(RemoveNextFrame(buff));
    }

    public void PushBehaviorType(BehaviorType type) => m_ChanedBehaviorBuff.Add(type);

    /// <summary>A block has ended. After the last one the unit goes back to what it was doing before the first.</summary>
    public void PopBehaviorType()
    {
        if (m_ChanedBehaviorBuff.Count == 0)
        {
            return;
        }

        var saved = m_ChanedBehaviorBuff[^1];
        m_ChanedBehaviorBuff.RemoveAt(m_ChanedBehaviorBuff.Count - 1);
        if (m_ChanedBehaviorBuff.Count == 0)
        {
            owner.ChangeBehavior(saved);
        }
    }

    /// <summary>Changes what the unit will go back to when its blocks have ended.</summary>
    public void ReplaceSavedBehavior(BehaviorType type)
    {
        if (m_ChanedBehaviorBuff.Count > 0)
        {
            m_ChanedBehaviorBuff[0] = type;
        }
    }

    IEnumerator<Wait> RemoveNextFrame(BuffItemBase buff)
    {
        yield return Wait.Frame;
        buff.OnRemove();
        buffs.Remove(buff);
    }
}
