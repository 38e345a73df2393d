namespace Tarnveil;

/// <summary>A ground area that strikes a few times and lingers for the rest of its life. It ends when its caster dies.</summary>
public sealed class ChildFixed : Child
{
    readonly Victims victims = new();
    HitTimer timer;
    Vector3 m_Direction;

    public bool Started => timer.Started;

    public void Init(ThrowResource resource, Object_Base father, Vector3 targetPoint, SkillBase skill)
    {
        Init(resource, father, skill);
        timer = new HitTimer(resource.DamageTime, resource.hitInterval, resource.maxHit);
        m_Direction = (targetPoint - father.getPosition()).Normalized;
    }

    protected override void Step()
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
        victims.Gather(Skill, throwResource.Area, Owner.Position, throwResource.follow == 1 ? null : m_Direction);
        foreach (var unit in victims.Targets)
        {
            if (Strike(unit) && Part?.FlyDamage is { } damage)
            {
                Skill.KnockBack(unit, damage);
            }
        }

        Skill.Damage(victims.Targets, victims.Friends);
    }
}
