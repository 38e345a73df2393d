using System.Runtime.InteropServices;

namespace Tarnveil;

/// <summary>A projectile. It flies over the ground at an even speed, flat or in an arc, and knocks nobody back.</summary>
public abstract class ChildAthletic : Child
{
    readonly List<Object_Base> m_Targets = [];
    readonly Victims victims = new();
    float originalHeight;

    /// <summary>How long the flight takes, as far as was known at launch.</summary>
    protected float finishTime { get; private set; }

    /// <summary>How far the flight goes, as far as was known at launch.</summary>
    protected float horizontalDistance { get; private set; }

    protected float horizontalVelocity { get; private set; }
    protected float verticalAccelerate { get; private set; }

    /// <summary>The one unit that a hit in flight caught, and nobody of the caster's camp.</summary>
    protected List<Object_Base> tempDamgeTargets => victims.damgeTargets;

    protected List<Object_Base> tempFriendTargets => victims.friendTargetList;

    public bool InFlyCollideArea(Object_Base obj) =>
        throwResource.radius >= Utility.getNoHeightDistance(obj.getPosition(), Owner.Position) - obj.objectData.LogicRadius;

    public virtual void HitDamage(Object_Base target)
    {
        if (Strike(target))
        {
            victims.Clear();
            tempDamgeTargets.Add(target);
            Skill.Damage(tempDamgeTargets, tempFriendTargets);
        }
    }

    protected sealed override void Step() => Move();

    protected abstract void Move();

    protected void StartFlight(float distance)
    {
        m_Targets.Clear();
        horizontalVelocity = throwResource.speed;
        verticalAccelerate = throwResource.vAccelerate;
        horizontalDistance = distance;
        originalHeight = Owner.Position.Y;
        finishTime = horizontalVelocity > 0f ? distance / horizontalVelocity : float.PositiveInfinity;
    }

    protected void FlyToward(Vector3 aim)
    {
        var position = Owner.Position;
        position += Utility.getNoHeightDirection(aim, position) * (horizontalVelocity * Clock.Delta);
        if (verticalAccelerate > 0f && float.IsFinite(finishTime))
        {
            var arc = Kinematic.CalculateSymmetryParabolaHeight(finishTime, elapseTime, verticalAccelerate);
            position.Y = originalHeight + MathF.Max(arc, 0f);
        }

        Owner.Position = position;
        if (throwResource is { isCollision: true, type: ChildType.Point or ChildType.Direction })
        {
            ChildDirection();
        }
    }

    /// <summary>Hits the units in the way, each once at most. The projectile flies on.</summary>
    void ChildDirection()
    {
        if (Battle is null || m_Targets.Count >= throwResource.maxHit || !MayHitAnyone(Battle))
        {
            return;
        }

        var candidates = Battle.GetDamageTargets(Skill);
        for (var i = 0; i < candidates.Count && m_Targets.Count < throwResource.maxHit; i++)
        {
            var unit = candidates[i];
            if (InFlyCollideArea(unit) && !m_Targets.Contains(unit))
            {
                FlyCollideDamage(unit);
            }
        }
    }

    /// <summary>
    /// False when no enemy is within reach, as for most of a flight: learning that costs less than listing whom it may hit.
    /// A shot that may hit friends or its caster too is not asked.
    /// </summary>
    bool MayHitAnyone(BattleModel battle)
    {
        if ((Skill.basicData.DamageTargetCamp & ~TargetCamp.Enemy) != 0)
        {
            return true;
        }

        foreach (var unit in CollectionsMarshal.AsSpan(battle.GetEnemyObjectByObj(Skill.Owner)))
        {
            if (InFlyCollideArea(unit))
            {
                return true;
            }
        }

        return false;
    }

    void FlyCollideDamage(Object_Base target)
    {
        m_Targets.Add(target);
        HitDamage(target);
    }
}
