namespace Tarnveil;

/// <summary>Also puts a pooled screen's rectangles back and restarts its particles.</summary>
public sealed class UIOfflineData : OfflineData
{
    List<Placement> placements = [];
    List<ParticleEmitter> m_Particle = [];

    public override void BindData()
    {
        placements = [.. Owner.SelfAndDescendants().Select(point => new Placement(point.Rect))];
        m_Particle = Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        base.BindData();
    }

    public override void ResetProp()
    {
        base.ResetProp();
        placements.ForEach(placement => placement.Restore());
        Replay(m_Particle);
    }

    sealed class Placement(UIRect rect)
    {
        readonly (Vector2, Vector2, Vector2, Vector2, Vector2) authored =
            (rect.AnchorMax, rect.AnchorMin, rect.Pivot, rect.SizeDelta, rect.AnchoredPosition);

        public void Restore()
        {
            if (rect.IsAlive())
            {
                (rect.AnchorMax, rect.AnchorMin, rect.Pivot, rect.SizeDelta, rect.AnchoredPosition) = authored;
            }
        }
    }
}
