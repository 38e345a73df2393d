namespace Tarnveil;

/// <summary>One branch of a route fork: opens the interlude that leads to its floor.</summary>
public sealed class FurcatItem : RouteTrigger
{
    protected override float Range => GameDefine.FurcatRange;

    protected override void OnHeroNear() => UIManager.Instance.PopUpWnd(ConStr.INTERlUDEPANEL, true, item_id);
}
