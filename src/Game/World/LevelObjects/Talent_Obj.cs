/*
 * Takes control from the player when the hero comes near, plays the chest's opening and brings up
 * the talent window a moment later.
 */
namespace Tarnveil;

/// <summary>A talent chest: opens, then offers the level's talents.</summary>
public sealed class Talent_Obj : RouteTrigger
{
    const float PickDelay = 1f;

    Box? mTalentBox;

    protected override float Range => GameDefine.talentOrplot_Range;

    public void OpenTalentBox()
    {
        PlayerControl.Set(false);
        mTalentBox?.OpenBox();
        // The delay leaves the lid time to open before the window covers it.
        Game.Time.CreateTimer(PickDelay, ShowTalent);
    }

    public void ShowTalent(Timer timer) => UIManager.Instance.PopUpWnd(ConStr.TALENTPANEL, true);

    protected override void Awake() => mTalentBox = Owner.GetInChildren<Box>();

    protected override void OnHeroNear() => OpenTalentBox();
}
