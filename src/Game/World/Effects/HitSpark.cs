namespace Tarnveil;

/// <summary>A hit effect on a unit. The next hit of its kind plays it again, so that a melee needs no new objects.</summary>
sealed class HitSpark
{
    /// <summary>A little longer than the pause between two basic attacks.</summary>
    const float ShortestStay = 1.25f;

    readonly List<ParticleEmitter> emitters;
    readonly float stay;
    float playedAt = Clock.Time;

    public HitSpark(SceneObject effect)
    {
        Effect = effect;
        emitters = effect.GetAllInChildren<ParticleEmitter>();
        stay = ShortestStay;
        foreach (var emitter in emitters)
        {
            stay = MathF.Max(stay, LengthOf(emitter));
        }
    }

    public SceneObject Effect { get; }

    public bool IsSpent => Clock.Time >= playedAt + stay;

    public void Replay()
    {
        playedAt = Clock.Time;
        emitters.ForEach(static emitter => emitter.Play());
    }

    static float LengthOf(ParticleEmitter emitter) => emitter.Delay + (emitter.Rate > 0 ? emitter.Duration : 0) + emitter.Life.Y;
}
