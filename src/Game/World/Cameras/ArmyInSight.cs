using System.Runtime.InteropServices;

namespace Tarnveil;

/// <summary>
/// Sits on the battle camera's rig, after its <see cref="CameraLogic"/>: once the camera has moved, tells the level's terrain
/// where the hero and the army stand, so that scenery and the level's standing objects between them and the camera fade.
/// </summary>
public sealed class ArmyInSight : Behaviour
{
    /// <summary>Where a unit is looked at, above its feet.</summary>
    public const float Middle = 0.9f;

    readonly List<Vector3> points = [];
    Camera? lens;
    SceneObject? level;
    Terrain? terrain;

    protected override void Awake() => lens = Owner.GetInChildren<Camera>();

    protected override void LateUpdate()
    {
        if (ObjectManager.Instance.sceneObj is not { } scene || lens is null || PlayerManager.Existing is not { } side)
        {
            return;
        }

        if (scene != level)
        {
            (level, terrain) = (scene, scene.Get<Terrain>());
        }

        points.Clear();
        if (side.hero.IsAlive())
        {
            points.Add(side.hero.getPosition() + Vector3.Up * Middle);
        }

        foreach (Object_Crell unit in side.crellGroup.crells)
        {
            if (unit.IsAlive())
            {
                points.Add(unit.getPosition() + Vector3.Up * Middle);
            }
        }

        terrain?.KeepInSight(lens.Owner.Position, CollectionsMarshal.AsSpan(points));
        FadesWhileHiding.KeepInSight(lens.Owner.Position, CollectionsMarshal.AsSpan(points));
    }
}
