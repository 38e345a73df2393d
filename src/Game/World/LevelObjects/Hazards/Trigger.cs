namespace Tarnveil;

/// <summary>The settings of a timed hazard. The first time the hero comes near, it asks for the guide that explains traps.</summary>
public class Trigger : ProximityTrigger
{
    [Authored] public SceneObject? effectObj;

    /// <summary>Percent of a unit's maximum HP taken each time it enters.</summary>
    [Authored] public float damagePercentage;

    /// <summary>Seconds of warning.</summary>
    [Authored] public float timerCD;

    /// <summary>Seconds of danger.</summary>
    [Authored] public float timerDuration;

    /// <summary>The ground marker that fills during the warning, and the plate beneath it.</summary>
    [Authored] public SceneObject? warningRange;
    [Authored] public SceneObject? warningBackRange;

    /// <summary>The dangerous phase is on.</summary>
    [Authored] public bool isTrigger;

    /// <summary>Seconds into the current cycle; traps in a row start at different values to fire in turn.</summary>
    [Authored] public float timer;

    protected override float Range => GameDefine.guidDistance;

    protected override void OnEnable() => (Get<Collider>() ?? Owner.Add<BoxCollider>()).IsTrigger = true;

    protected override void OnHeroNear() => NoviceGuideManager.Instance.OpenGuidUI(NoiceGuideType.TriggerDes);
}
