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
                if (canFly && Utility.TableParamentIsLegal(resource.hitPoint))
                {
                    Create<ChildAthleticLockObjectLine>(resource, Muzzle(caster, resource), caster.Owner.Rotation)
                        ?.Init(resource, caster, target, skill);
                }

                break;
            case ChildType.Target or ChildType.Direction when canFly:
                Create<ChildAthleticFixedDistanceLine>(resource, Muzzle(caster, resource), caster.Owner.Rotation)
                    ?.Init(resource, caster, resource.speed * resource.lifeTime, skill);
                break;
            case ChildType.Point when canFly && target is not null:
                Create<ChildAthleticFixedDistanceLine>(resource, caster.getPosition(), caster.Owner.Rotation)
                    ?.Init(resource, caster, target.getPosition(), skill);
                break;
            case ChildType.Fixed:
                var place = (target ?? caster).getPosition();
                Create<ChildFixed>(resource, place, Quaternion.Identity)?.Init(resource, caster, place, skill);
                break;
        }
    }

    static Vector3 Muzzle(Object_Base caster, ThrowResource resource) =>
        (Utility.FindChild(caster.Owner, resource.bindPoint) ?? caster.Owner).Position;

    static T? Create<T>(ThrowResource resource, Vector3 position, Quaternion rotation)
        where T : Child, new()
    {
        if (!Utility.TableParamentIsLegal(resource.asset))
        {
            return null;
        }

        if (LoadingManager.Instance.LoadRes<SceneObject>(resource.AssetPath) is not { } instance)
        {
            var isHoming = typeof(T) == typeof(ChildAthleticLockObjectLine);
            Log.Error(isHoming ? $"Instantiate gameobject faild:{resource.asset}" : $"The asset :{resource.asset} not found!");
            return null;
        }

        instance.SetParent(Game.Instance?.Owner);
        instance.Position = position;
        instance.Rotation = rotation;
        return instance.Add<T>();
    }
}
