namespace Tarnveil;

/// <summary>When a skill sends out its projectile or ground area, and what that deals.</summary>
public sealed class SkillChildData
{
    public int tableId { get; private set; }
    public ChildType ChildType { get; private set; }

    /// <summary>Seconds into the cast.</summary>
    public float StartTime { get; set; }

    public SkillDamageData? FlyDamage { get; private set; }
    public List<SkillEffectUnit> FlyHitEffects { get; } = [];

    public void Init(int tabId)
    {
        var row = TabMgr_Skill_ChildConfig.Instance.GetDataByID(tabId).OrThrow(tabId);
        tableId = tabId;
        ChildType = (ChildType)row.childType;
        StartTime = TableCell.Thousandths(row.StartTime);
        if (Utility.TableParamentIsLegal(row.flyHitEffect_1))
        {
            FlyHitEffects.Add(new SkillEffectUnit(row.flyHitEffect_1, row.flyIFFollow_1 != 0, row.flyHitPoint_1));
        }

        FlyDamage = SkillDamageData.Load(row.flyDamageID);
    }
}
