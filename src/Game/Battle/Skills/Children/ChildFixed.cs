namespace Tarnveil;

/// <summary>A ground area that strikes a few times and lingers for the rest of its life. It ends when its caster dies.</summary>
public sealed class ChildFixed : Child, IDamageArea
{
    readonly Victims victims = new();
    HitTimer timer;
    Vector3 m_Direction;

    public bool Started => timer.Started;
    public int m_HitCount => timer.m_HitCount;
    public float m_HitInterval => timer.m_HitInterval;

    /// <summary>Who the current strike caught, and which of the caster's own camp stood in the area.</summary>
    public List<Object_Base> damgeTargets => victims.damgeTargets;

    public List<Object_Base> friendTargetList => victims.friendTargetList;

    public void Init(ThrowResource resource, Object_Base father, Vector3 targetPoint, SkillBase skill)
    {
        Init(resource, father, skill);
        timer = new HitTimer(resource.DamageTime, resource.hitInterval, resource.maxHit);
        m_Direction = (targetPoint - father.getPosition()).Normalized;
    }

    public bool InDamageArea(Object_Base target) =>
        throwResource.Area.Covers(target, Owner.Position, throwResource.follow == 1 ? null : m_Direction);

    protected override void Step() => FixedPoint();

    void FixedPoint()
    {
        for (var hits = timer.Advance(Clock.Delta); hits > 0 && !Caster.isDead(); hits--)
        {
            Hit();
        }

        if (Caster.isDead())
        {
            DestroyChild();
        }
    }

    void Hit()
    {
        victims.Clear();
        victims.Gather(Skill, this, throwResource.Area.MaxTarget);
        Damage(damgeTargets);
        Skill.Damage(damgeTargets, friendTargetList);
    }

    void Damage(List<Object_Base> targets)
    {
        foreach (var unit in targets)
        {
            if (Strike(unit) && Part?.FlyDamage is { } damage)
            {
                Skill.KnockBack(unit, damage);
            }
        }
    }
}
