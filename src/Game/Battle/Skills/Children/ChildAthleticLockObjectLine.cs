namespace Tarnveil;

/// <summary>A projectile that homes in on its target and ends with one hit, or without one if the target or the caster vanishes.</summary>
public sealed class ChildAthleticLockObjectLine : ChildAthleticLockObject
{
    Vector3 StartPos;

    public void Init(ThrowResource resource, Object_Base father, Object_Base targetComp, SkillBase skill)
    {
        Init(resource, father, skill);
        LockOn(targetComp);
        StartPos = Owner.Position;
        StartFlight(Utility.getNoHeightDistance(StartPos, AimPoint));
    }

    protected override void Move()
    {
        if (targetComponent.actionMgr is null || Caster.actionMgr is null)
        {
            DestroyChild();
            return;
        }

        var aim = AimPoint;
        Owner.LookAt(Owner.Position + Utility.getNoHeightDirection(aim, StartPos));
        FlyToward(aim);
        if (Utility.getNoHeightDistance(Owner.Position, aim) < targetComponent.objectData.LogicRadius)
        {
            HitDamage(targetComponent);
            DestroyChild();
        }
    }
}
