namespace Tarnveil;

/// <summary>One damage unit of a cast: waits for its moment, then hits the target or an area, once or several times.</summary>
public class Direct(SkillBase skill, SkillDirectData data) : IDamageArea
{
    readonly Victims victims = new();
    HitTimer timer;
    bool isStopped;
    Object_Base? m_PreTarget;
    Vector3 m_Direction;
    Vector3 targetPositionOnCastingSkill;

    public SkillBase Skill => skill;
    public Object_Base Owner => skill.Owner;
    public SkillDirectData DirectData => data;
    public bool Started => timer.Started;
    public bool Finished => isStopped || timer.Finished;
    public float ElapseTime => timer.ElapseTime;
    public float DamageTime => data.DamageTime;
    public int m_HitCount => timer.m_HitCount;
    public float m_HitInterval => timer.m_HitInterval;

    /// <summary>Who the current hit caught, and which of the caster's own camp stood in its area.</summary>
    public List<Object_Base> damgeTargets => victims.damgeTargets;

    public List<Object_Base> friendTargetList => victims.friendTargetList;

    /// <summary>Arms the unit for a new cast, and takes aim.</summary>
    public virtual void Init(Object_Base? target)
    {
        timer = new HitTimer(data.DamageTime, data.HitInterval, data.HitCount);
        isStopped = false;
        m_PreTarget = target;
        m_Direction = target is null ? Owner.Owner.Forward : (target.getPosition() - Owner.getPosition()).Normalized;
        targetPositionOnCastingSkill = (data.Area.IsSelfCenterd ? Owner : target ?? Owner).getPosition();
    }

    public virtual void Update()
    {
        if (Owner.isDead())
        {
            Stop();
        }

        for (var hits = Finished ? 0 : timer.Advance(Clock.Delta); hits > 0; hits--)
        {
            Hit();
        }
    }

    public virtual void Hit()
    {
        FindVictims();
        TellSkillServerHit(Owner);
        Damage(damgeTargets);
        skill.Damage(damgeTargets, friendTargetList);
    }

    public virtual void Damage(List<Object_Base> targets)
    {
        foreach (var unit in targets)
        {
            if (skill.Strike(unit, data.Damage))
            {
                unit.BeHitDirectEffect(data);
                skill.KnockBack(unit, data.Damage);
            }
        }
    }

    public virtual void Stop() => isStopped = true;

    public bool InDamageArea(Object_Base target)
    {
        var anchor = data.Area.IsSelfCenterd ? Owner : m_PreTarget;
        return anchor.IsAlive() && (data.damageFollow == DamageFollow.Follow
            ? data.Area.Covers(target, anchor.getPosition(), null)
            : data.Area.Covers(target, targetPositionOnCastingSkill, m_Direction));
    }

    /// <summary>The caster heals and makes its hit sound at every hit, with or without victims.</summary>
    static void TellSkillServerHit(Object_Base server) => server.OnHitTarget();

    void FindVictims()
    {
        victims.Clear();
        if (data.Area.Shape != DamageShape.Point)
        {
            victims.Gather(skill, this, data.Area.MaxTarget);
        }
        else if (m_PreTarget?.isDead() == false)
        {
            damgeTargets.Add(m_PreTarget);
        }
    }
}
