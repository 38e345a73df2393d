namespace Tarnveil;

/// <summary>Shrinks the particle effects below it on a screen narrower than the one they were made for.</summary>
public sealed partial class UIParticleScale : Behaviour
{
    const float DesignRatio = 9f / 16f;

    List<ScaleData> scaleDatas = [];

    /// <param name="ratio">The screen's width divided by its height.</param>
    public void FitTo(float ratio)
    {
        foreach (var (transform, beginScale) in scaleDatas)
            transform.LocalScale = beginScale * MathF.Min(1f, ratio / DesignRatio);
    }

    protected override void Awake() =>
        scaleDatas = Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true).ConvertAll(each => new ScaleData(each.Owner, each.Owner.LocalScale));

    protected override void Start() => FitTo((float)Screen.Width / Screen.Height);
}
