/*
 * Turns a cast's ThrowResource into a live Child. Launch picks the class and start by resource
 * type, Create takes the skill's parked spare or loads a new instance, and the child's Init then
 * starts it. Child.DestroyChild refills the spare slot, so the two must agree on its state.
 */
namespace Tarnveil;

/// <summary>Sends out the projectile or ground area of a cast.</summary>
static class ChildLauncher
{
    public static void Launch(SkillBase skill, ThrowResource resource)
    {
        var caster = skill.Owner;
        var target = caster.Target;
        var canFly = Utility.TableParamentIsLegal(resource.bindPoint);
        switch (resource.type)
        {
            case ChildType.Target when target is not null:
                // With a target but no usable bind or hit point nothing is sent; the straight shot
                // below is only for casts without a target.
                if (canFly && Utility.TableParamentIsLegal(resource.hitPoint))
                {
                    Create<ChildAthleticLockObjectLine>(skill, resource, Muzzle(caster, resource), caster.Owner.Rotation)
                        ?.Init(resource, caster, target, skill);
                }

                break;
            case ChildType.Target or ChildType.Direction when canFly:
                // The distance is what the speed covers in one lifetime: 10 units a second for 2
                // seconds gives 20 units.
                Create<ChildAthleticFixedDistanceLine>(skill, resource, Muzzle(caster, resource), caster.Owner.Rotation)
                    ?.Init(resource, caster, resource.speed * resource.lifeTime, skill);
                break;
            case ChildType.Point when canFly && target is not null:
                Create<ChildAthleticFixedDistanceLine>(skill, resource, caster.getPosition(), caster.Owner.Rotation)
                    ?.Init(resource, caster, target.getPosition(), skill);
                break;
            case ChildType.Fixed:
                var place = (target ?? caster).getPosition();
                Create<ChildFixed>(skill, resource, place, Quaternion.Identity)?.Init(resource, caster, place, skill);
                break;
        }
    }

    static Vector3 Muzzle(Object_Base caster, ThrowResource resource) =>
        (Utility.FindChild(caster.Owner, resource.bindPoint) ?? caster.Owner).Position;

    static T? Create<T>(SkillBase skill, ThrowResource resource, Vector3 position, Quaternion rotation)
        where T : Child, new()
    {
        if ((TakeSpare<T>(skill, resource) ?? Load<T>(resource)) is not { } child)
        {
            return null;
        }

        // Placement must come before Init, which measures the flight from the owner's position and
        // forward direction. Until Init clears finish, Update does nothing.
        child.Owner.SetParent(Game.Instance?.Owner);
        child.Owner.Position = position;
        child.Owner.Rotation = rotation;
        child.Owner.SetActive(true);
        return child;
    }

    static T? TakeSpare<T>(SkillBase skill, ThrowResource resource)
        where T : Child
    {
        // A spare made from another resource stays parked, since its asset may differ.
        if (skill.SpareChild is not T spare || spare.throwResource != resource)
        {
            return null;
        }

        // Emptying the slot keeps a second cast from grabbing a child still in flight, and lets
        // this one park again when it ends.
        skill.SpareChild = null;
        return spare;
    }

    static T? Load<T>(ThrowResource resource)
        where T : Child, new()
    {
        if (!Utility.TableParamentIsLegal(resource.asset))
        {
            return null;
        }

        var instance = LoadingManager.Instance.LoadRes<SceneObject>(resource.AssetPath);
        if (instance is null)
        {
            var isHoming = typeof(T) == typeof(ChildAthleticLockObjectLine);
            Log.Error(isHoming ? $"Instantiate gameobject faild:{resource.asset}" : $"The asset :{resource.asset} not found!");
        }

        return instance?.Add<T>();
    }
}
