/*
 * Holds the timing, area, damage and hit effect read from one table row. SkillBase wraps each
 * record in a Direct, which builds its HitTimer from the three timing values at every cast and
 * uses the area and damageFollow to decide whom a hit reaches.
 */
namespace Tarnveil;

/// <summary>One timed hit, or series of hits, of a skill.</summary>
public sealed class SkillDirectData
{
    public int tableId { get; private set; }

    /// <summary>Seconds from the start of the cast to the first hit.</summary>
    public float DamageTime { get; set; }

    /// <summary>
    /// Both 0 and 1 give a single hit, because HitTimer counts the first hit before it compares
    /// with this number.
    /// </summary>
    public int HitCount { get; set; }
    public float HitInterval { get; set; }
    public HitArea Area { get; set; }
    public DamageShape Shape => Area.Shape;
    public bool IsSelfCenterd => Area.IsSelfCenterd;
    public float Range => Area.Range;
    public float Width => Area.Width;
    public int MaxTarget => Area.MaxTarget;
    public DamageFollow damageFollow { get; set; }
    public SkillDamageData? Damage { get; set; }
    public List<SkillEffectUnit> HitEffects { get; } = [];

    public void Init(int tabId)
    {
        var row = TabMgr_Skill_DirectConfig.Instance.GetDataByID(tabId).OrThrow(tabId);
        tableId = tabId;
        DamageTime = TableCell.Thousandths(row.DamageTime);
        HitCount = row.HitCount;
        HitInterval = TableCell.Thousandths(row.HitInterval);
        Area = HitArea.FromCells(row.Shape, row.Center, row.Range, row.Width, row.TargetCount);
        damageFollow = (DamageFollow)row.FollowTarget;
        if (Utility.TableParamentIsLegal(row.HitEffect_1))
        {
            var startTime = TableCell.Thousandths(Math.Max(row.BeginTime_1, 0));
            HitEffects.Add(new SkillEffectUnit(row.HitEffect_1, row.IFFollow_1 != 0, row.HitPoint_1, startTime));
        }

        // Null when there is no damage row; Direct still gathers its victims then, but Strike
        // returns false for them.
        Damage = SkillDamageData.Load(row.SkillDamageID);
    }
}
