namespace Tarnveil;

/// <summary>A story stone: opens the next scene of the tale.</summary>
public sealed class Plot_Obj : RouteTrigger
{
    protected override float Range => GameDefine.talentOrplot_Range;

    protected override void OnHeroNear()
    {
        PlayerControl.Set(false);
        UIManager.Instance.PopUpWnd(ConStr.PLOTPANEL, true);
    }
}
