/*
 * Copies the hero's X and Z but keeps the camera's own height, and searches by tag again whenever
 * the target is gone.
 */
namespace Tarnveil;

/// <summary>Keeps a top-down camera over the hero.</summary>
public sealed class MiniMapCameraFollow : Behaviour
{
    SceneObject? target;

    protected override void LateUpdate()
    {
        if (target.IsAlive())
        {
            Owner.Position = target.Position with { Y = Owner.Position.Y };
            return;
        }

        target = Scene.FindWithTag(Tags.Hero);
        Log.Info(target is null ? "Player暂未找到" : "已锁定Player");
    }
}
