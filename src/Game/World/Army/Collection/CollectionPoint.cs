namespace Tarnveil;

/// <summary>Hands the sleepers of the <see cref="Point"/> on the same object to the army when the hero comes near.</summary>
public abstract class CollectionPoint : ProximityTrigger
{
    protected Point point = null!;

    float lastTime;

    public bool isCollect => !istrigger;

    /// <summary>Seconds of unscaled time between two looks at the hero.</summary>
    protected abstract float CheckInterval { get; }

    public bool ISCollect() => isCollect;

    protected override void Start() => point = Owner.Require<Point>();

    protected override void Update()
    {
        if (!isCollect && Clock.UnscaledTime >= lastTime + CheckInterval)
        {
            lastTime = Clock.UnscaledTime;
            base.Update();
        }
    }

    protected void WakeSleepers(bool showGlow)
    {
        UIManager.Instance.PopUpWnd(ConStr.BattlePowerTips, true);
        foreach (var unit in CrellManager.Instance.crells.FindAll(unit => unit.point == point).Cast<Object_Crell>())
        {
            PlayerManager.Instance.CollectCrell(unit);
            BuffManager.Instance.GetCrellsSetProperty(unit);
            unit.ChangeBehavior(BehaviorType.Follow);
            if (showGlow)
            {
                EffectManager.Instance.ShowEffect(ConStr.CollectEffectName, unit);
            }

            EffectManager.Instance.HideEffect(ConStr.CollectEffectName, unit, GameDefine.collectSoilderEffectTimer);
        }

        EventCenter.Broadcast(EventDefine.CollectFinish);
        PlayerManager.Instance.crellGroup.UpdateFormation();
    }
}
