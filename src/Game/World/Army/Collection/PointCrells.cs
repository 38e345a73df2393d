/*
 * Adds a group rule, a one-time guide and the clearing of icons to the proximity check it
 * inherits. CrellGroup.JudgeCrell decides whether the point may still be collected, and OnHeroNear
 * wakes the team.
 */
namespace Tarnveil;

/// <summary>Collects a soldier point's team, unless the hero has already chosen another point of its group.</summary>
public sealed class PointCrells : CollectionPoint
{
    const string CollectEffect = ConStr.EffectPath + "CollectCrellEffect";

    bool isGuid;

    protected override float CheckInterval => 0.1f;

    protected override float Range => GameDefine.CollectGroupRange;

    /// <summary>
    /// Reading this has effects: a yes from JudgeCrell webs over the group's other points, so ask
    /// only when the collection is meant to follow.
    /// </summary>
    protected override bool CanFire => PlayerManager.Instance.crellGroup.JudgeCrell(point.enemyOrCrell.SelectGroup, Owner, true);

    protected override void OnHeroDistance(float distance)
    {
        if (!isGuid && distance <= GameDefine.guidDistance)
        {
            isGuid = true;
            NoviceGuideManager.Instance.OpenGuidUI(NoiceGuideType.CollectSoilder);
        }
    }

    protected override void OnHeroNear()
    {
        WakeSleepers(showGlow: true);
        EventCenter.Broadcast(EventDefine.ClearPointIcon, point.AwardId);
        foreach (var other in point.enemyOrCrell.SelectGroup)
        {
            EventCenter.Broadcast(EventDefine.ClearPointIcon, other.Require<Point>().AwardId);
        }

        Utility.InitTransformLocal(LoadingManager.Instance.Spawn(CollectEffect, Owner));
    }
}
