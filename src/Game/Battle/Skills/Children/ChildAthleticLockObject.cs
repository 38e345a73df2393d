namespace Tarnveil;

/// <summary>A projectile that is locked on to one unit.</summary>
public abstract class ChildAthleticLockObject : ChildAthletic
{
    SceneObject? targetTransform;

    protected Object_Base targetComponent { get; private set; } = null!;

    /// <summary>The node of the target that the table names, or else the target's root.</summary>
    protected Vector3 AimPoint
    {
        get
        {
            if (!targetTransform.IsAlive())
            {
                targetTransform = Utility.FindChild(targetComponent.Owner, throwResource.hitPoint) ?? targetComponent.Owner;
            }

            return targetTransform.Position;
        }
    }

    protected void LockOn(Object_Base target)
    {
        targetComponent = target;
        targetTransform = null;
    }
}
