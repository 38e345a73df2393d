namespace Tarnveil;

/// <summary>A projectile that flies in a straight line: ahead for a distance, or to a point.</summary>
public sealed class ChildAthleticFixedDistanceLine : ChildAthletic
{
    Vector3 targetPosition;

    public void Init(ThrowResource resource, Object_Base father, float hDistance, SkillBase skill) =>
        Init(resource, father, Owner.Position + Owner.Forward * hDistance, skill);

    public void Init(ThrowResource resource, Object_Base father, Vector3 targetPoint, SkillBase skill)
    {
        Init(resource, father, skill);
        targetPosition = targetPoint;
        StartFlight(Utility.getNoHeightDistance(Owner.Position, targetPoint));
    }

    protected override void Move()
    {
        if (elapseTime >= finishTime)
        {
            DestroyChild();
        }
        else
        {
            FlyToward(targetPosition);
        }
    }
}
