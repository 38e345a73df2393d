namespace Tarnveil;

/// <summary>A quieter collection point: no groups, no guide, no icons and no fanfare.</summary>
public sealed class TempPointCrells : CollectionPoint
{
    protected override float CheckInterval => 0.2f;

    protected override float Range => GameDefine.CollectPersonRange;

    protected override void OnHeroNear() => WakeSleepers(showGlow: false);
}
