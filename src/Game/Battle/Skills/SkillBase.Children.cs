/*
 * Sends out a skill's child objects, either when the cast's clock passes their start time or
 * through Middle1 to Middle3. Both ways lead to CreateMiddleObject, which picks a create method by
 * child type and by whether the caster has a target. That method obtains a Child through SendOut,
 * which reuses SpareChild if it fits and otherwise loads a new instance, and then arms it with
 * Init. A null result means that nothing was sent.
 */
namespace Tarnveil;

// The projectile or ground area that a cast sends out.
public partial class SkillBase
{
    /// <summary>The child object of an earlier cast, kept switched off under the caster until the next.</summary>
    internal Child? SpareChild { get; set; }

    public void Middle1() => CreateMiddleObject(0);

    public void Middle2() => CreateMiddleObject(1);

    public void Middle3() => CreateMiddleObject(2);

    /// <summary>
    /// The index counts from 0 into childDatas. A dead caster, an index past the end or a child
    /// without a resource ends the call quietly.
    /// </summary>
    public void CreateMiddleObject(int middleIndex)
    {
        if (Owner.isDead() || middleIndex >= basicData.childDatas.Count
            || basicResource.GetThrowResourceByTabId(basicData.childDatas[middleIndex].tableId) is not { } resource)
        {
            return;
        }

        var origin = Owner.GetTransform();
        // The order of the arms matters: a Target child without a target falls to the second arm
        // and flies straight ahead. A Point child without one reaches the last arm and is not
        // sent, while a Fixed child strikes at the caster's own position.
        _ = (resource.type, Owner.Target) switch
        {
            (ChildType.Target, { } target) => CreateLockObjectLineChild_Target(resource, origin, target),
            (ChildType.Target or ChildType.Direction, _) => CreateFixedDistanceLineChild(resource, origin),
            (ChildType.Point, { } target) => CreateFixedDistanceLineChild(resource, origin, target.getPosition()),
            (ChildType.Fixed, var target) => CreateFixedChild(resource, (target ?? Owner).getPosition()),
            _ => null,
        };
    }

    /// <summary>A projectile that flies straight ahead for as long as it lives.</summary>
    public SceneObject? CreateFixedDistanceLineChild(ThrowResource resource, SceneObject fObject)
    {
        // Speed times lifeTime gives the distance to fly: 8 units a second for 1.5 seconds make 12
        // units.
        var shot = Shoot<ChildAthleticFixedDistanceLine>(resource, Muzzle(resource, fObject), fObject.Rotation);
        shot?.Init(resource, Owner, resource.speed * resource.lifeTime, this);
        return shot?.Owner;
    }

    /// <summary>A projectile that flies from the ground to a point.</summary>
    public SceneObject? CreateFixedDistanceLineChild(ThrowResource resource, SceneObject fObject, Vector3 targetPos)
    {
        var shot = Shoot<ChildAthleticFixedDistanceLine>(resource, fObject.Position, fObject.Rotation);
        shot?.Init(resource, Owner, targetPos, this);
        return shot?.Owner;
    }

    /// <summary>A projectile that homes in on a unit.</summary>
    public SceneObject? CreateLockObjectLineChild_Target(ThrowResource resource, SceneObject fObject, Object_Base tObject)
    {
        // Tested before Shoot, so that a refusal neither uses up the spare nor loads an asset.
        if (!Utility.TableParamentIsLegal(resource.hitPoint))
        {
            return null;
        }

        var shot = Shoot<ChildAthleticLockObjectLine>(resource, Muzzle(resource, fObject), fObject.Rotation);
        shot?.Init(resource, Owner, tObject, this);
        return shot?.Owner;
    }

    /// <summary>An area that strikes the ground at a point.</summary>
    public SceneObject? CreateFixedChild(ThrowResource resource, Vector3 targetPos)
    {
        if (SendOut<ChildFixed>(resource, targetPos, Quaternion.Identity) is not { } area)
        {
            return null;
        }

        // A spare area waited under its caster, whose size may have changed since.
        Utility.InitTransformLocal(area.Owner);
        area.Owner.Position = targetPos;
        area.Init(resource, Owner, targetPos, this);
        return area.Owner;
    }

    /// <summary>
    /// Falls back to the origin's own position when the bind point is not found on it.
    /// </summary>
    static Vector3 Muzzle(ThrowResource resource, SceneObject origin) => (Utility.FindChild(origin, resource.bindPoint) ?? origin).Position;

    static T? LoadChild<T>(ThrowResource resource)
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

    /// <summary>Creates the child objects whose time falls between two moments of the cast.</summary>
    void CreateMiddle(float from, float to)
    {
        for (var i = 0; i < basicData.childDatas.Count; i++)
        {
            var startTime = basicData.childDatas[i].StartTime;
            // The window includes its start but not its end, so adjoining frames create a child
            // once: a start time of 0.5 is skipped by 0.48 to 0.5 and taken by 0.5 to 0.52. A
            // start time of 0 is left to the Middle methods.
            if (startTime > 0f && from <= startTime && startTime < to)
            {
                CreateMiddleObject(i);
            }
        }
    }

    /// <summary>
    /// Requires a legal bind point even for the shot at a point, which starts from the caster's
    /// position instead.
    /// </summary>
    T? Shoot<T>(ThrowResource resource, Vector3 position, Quaternion rotation)
        where T : ChildAthletic, new() =>
        Utility.TableParamentIsLegal(resource.bindPoint) ? SendOut<T>(resource, position, rotation) : null;

    T? SendOut<T>(ThrowResource resource, Vector3 position, Quaternion rotation)
        where T : Child, new()
    {
        if ((TakeSpare<T>(resource) ?? LoadChild<T>(resource)) is not { } child)
        {
            return null;
        }

        // A spare comes back switched off under the caster, so it gets its new parent and place
        // before it is switched on.
        child.Owner.SetParent(Game.Instance?.Owner);
        child.Owner.Position = position;
        child.Owner.Rotation = rotation;
        child.Owner.SetActive(true);
        return child;
    }

    T? TakeSpare<T>(ThrowResource resource)
        where T : Child
    {
        // Fits only when it has the wanted type and was last armed with this same resource;
        // otherwise it stays in SpareChild.
        if (SpareChild is not T spare || spare.throwResource != resource)
        {
            return null;
        }

        // Giving up the reference keeps an object in use from being handed out again.
        SpareChild = null;
        return spare;
    }
}
