/*
 * Collects an effect's emitters and trails when bound, inactive ones included; a reset puts the
 * tree back first, so the emitters replay with the authored active flags restored.
 */
namespace Tarnveil;

/// <summary>Also restarts a pooled effect's particles and wipes its trails.</summary>
public sealed class EffectOfflineData : OfflineData
{
    List<ParticleEmitter> m_Particle = [];
    List<Trail> m_TrailRe = [];

    public override void BindData()
    {
        base.BindData();
        m_Particle = Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        m_TrailRe = Owner.GetAllInChildren<Trail>(includeInactive: true);
    }

    public override void ResetProp()
    {
        base.ResetProp();
        Replay(m_Particle);
        m_TrailRe.ForEach(trail => trail.Clear());
    }
}
