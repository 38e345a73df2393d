namespace Tarnveil;

/// <summary>A chest: opens once for the hero, spills its drops and goes away.</summary>
public sealed class TreasureBox : ProximityTrigger
{
    /// <summary>The lid is still opening for the first second; drops would poke through it.</summary>
    const int BurstDelay = 1;
    const float HideDelay = 2.5f;

    /// <summary>The <c>ShedConfig</c> pool to roll.</summary>
    public int dropid;

    Box mTalentBox = null!;
    Point point = null!;
    ShowAward? award;

    protected override float Range => GameDefine.openBox_range;

    protected override void Start()
    {
        mTalentBox = Owner.GetInChildren<Box>()!;
        point = Owner.Parent!.Require<Point>();
        award = point.Owner.GetInChildren<ShowAward>();
    }

    protected override void OnHeroNear()
    {
        mTalentBox.OpenBox();
        if (award is { id: > 0 })
        {
            EventCenter.Broadcast(EventDefine.ShowAward, award.id, BurstDelay);
        }

        RewardManager.Instance.CreateData(dropid, point);
        After(HideDelay, () => Owner.SetActive(false));
        point.RemoveMapIcon();
    }
}
