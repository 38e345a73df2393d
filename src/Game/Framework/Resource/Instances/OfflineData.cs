namespace Tarnveil;

/// <summary>On a template's root: remembers the tree as it was authored, so that a pooled copy can be put back that way.</summary>
public class OfflineData : Behaviour
{
    // One entry per point of the tree, the root first.
    protected SceneObject[] m_AllPoint = [];
    protected int[] m_AllPointChildCount = [];
    protected bool[] m_AllPointActive = [];
    protected Vector3[] m_Pos = [];
    protected Vector3[] m_Scale = [];
    protected Quaternion[] m_Rot = [];

    public virtual void BindData()
    {
        m_AllPoint = [.. Owner.SelfAndDescendants()];
        m_AllPointChildCount = [.. m_AllPoint.Select(point => point.ChildCount)];
        m_AllPointActive = [.. m_AllPoint.Select(point => point.ActiveSelf)];
        m_Pos = [.. m_AllPoint.Select(point => point.LocalPosition)];
        m_Scale = [.. m_AllPoint.Select(point => point.LocalScale)];
        m_Rot = [.. m_AllPoint.Select(point => point.LocalRotation)];
    }

    public virtual void ResetProp()
    {
        for (var i = 0; i < m_AllPoint.Length; i++)
        {
            if (m_AllPoint[i].IsAlive())
            {
                RestorePlacement(i);
                RestoreActiveAndChildren(i);
            }
        }
    }

    protected void RestorePlacement(int i) =>
        (m_AllPoint[i].LocalPosition, m_AllPoint[i].LocalRotation, m_AllPoint[i].LocalScale) = (m_Pos[i], m_Rot[i], m_Scale[i]);

    /// <summary>Gives a point its authored active flag, and drops children added since, but not the pooled copies put under it.</summary>
    protected void RestoreActiveAndChildren(int i)
    {
        var point = m_AllPoint[i];
        point.SetActive(m_AllPointActive[i]);
        var instances = FrameRes.ObjectManager.Instance;
        foreach (var extra in point.Children.Skip(m_AllPointChildCount[i]).Where(child => !instances.IsObjectManagerCreat(child)))
        {
            extra.Destroy();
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
}
