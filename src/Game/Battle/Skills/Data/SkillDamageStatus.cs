/*
 * Turns one damage-status row into the three phases of a knock-back. SkillDamageData.Init keeps
 * the object only when Init returns true, and SkillBase.KnockBack then hands it to the unit that
 * was hit.
 */
namespace Tarnveil;

/// <summary>The knock-back that a hit causes: the rise, the flight and the fall.</summary>
public sealed class SkillDamageStatus
{
    public int tableId { get; private set; }
    public SkillHitData uppData { get; private set; }
    public SkillHitData skyData { get; private set; }
    public SkillHitData downData { get; private set; }

    public bool Init(int tabId)
    {
        if (TabMgr_Skill_DamageStatusConfig.Instance.GetDataByID(tabId) is not { } row)
        {
            return false;
        }

        // The row has a single Height, so the three phases share it and differ only in animation,
        // time and distance.
        SkillHitData Phase(string animation, int time, int distance) =>
            new(animation, TableCell.Thousandths(time), TableCell.Thousandths(row.Height), TableCell.Thousandths(distance));

        tableId = tabId;
        uppData = Phase(row.UppAnimation, row.UppTime, row.UppDistance);
        skyData = Phase(row.AirAnimation, row.AirTime, row.AirDistance);
        downData = Phase(row.DownAnimation, row.DownTime, row.DownDistance);
        return true;
    }
}
