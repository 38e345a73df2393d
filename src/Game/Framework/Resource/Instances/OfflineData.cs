namespace Tarnveil;

/// <summary>On a template's root: remembers the tree as it was authored, so that a pooled copy can be put back that way.</summary>
public class OfflineData : Behaviour
{
    List<Pose> poses = [];

    public virtual void BindData() => poses = [.. Owner.SelfAndDescendants().Select(point => new Pose(point))];

    public virtual void ResetProp()
    {
        foreach (var pose in poses)
        {
            pose.Restore();
        }
    }

    protected override void Awake() => BindData();

    /// <summary>Clears the emitters and plays them from the start.</summary>
    protected static void Replay(List<ParticleEmitter> emitters)
    {
        foreach (var emitter in emitters.Where(emitter => emitter.IsAlive()))
        {
            emitter.Clear();
            emitter.Play();
        }
    }

    sealed class Pose(SceneObject point)
    {
        readonly Vector3 position = point.LocalPosition;
        readonly Quaternion rotation = point.LocalRotation;
        readonly Vector3 scale = point.LocalScale;
        readonly bool active = point.ActiveSelf;
        readonly int childCount = point.ChildCount;

        public void Restore()
        {
            if (!point.IsAlive())
            {
                return;
            }

            (point.LocalPosition, point.LocalRotation, point.LocalScale) = (position, rotation, scale);
            point.SetActive(active);
            var instances = FrameRes.ObjectManager.Instance;
            foreach (var extra in point.Children.Skip(childCount).Where(child => !instances.IsObjectManagerCreat(child)))
            {
                extra.Destroy();
            }
        }
    }
}
