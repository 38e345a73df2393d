namespace Tarnveil;

/// <summary>The numbers of one hit.</summary>
public sealed class SkillDamageData
{
    public int tableId { get; private set; }
    public DamageHpType HpType { get; set; }
    public int BaseDamage { get; set; }

    /// <summary>The share of the attacker's attack that the hit deals.</summary>
    public float DamageCoef_P { get; set; }

    public float DamageCoef_M { get; set; }
    public int MortalMin { get; set; }
    public int MortalMax { get; set; }
    public SkillDamageStatus? DamageStatusData { get; private set; }

    /// <summary>The record of a damage row, or null when there is no such row.</summary>
    public static SkillDamageData? Load(int tabId)
    {
        var data = new SkillDamageData();
        return data.Init(tabId) ? data : null;
    }

    public bool Init(int tabId)
    {
        if (tabId == TableCell.None)
        {
            return false;
        }

        if (TabMgr_Skill_DamageConfig.Instance.GetDataByID(tabId) is not { } row)
        {
            Log.Error($"skillDamage == null, tabId = {tabId}");
            return false;
        }

        tableId = tabId;
        HpType = (DamageHpType)row.HpType;
        BaseDamage = row.BaseDamage;
        DamageCoef_P = TableCell.Coefficient(row.DamageCoef_P);
        DamageCoef_M = TableCell.Coefficient(row.DamageCoef_M);
        MortalMin = row.Mortal_Min;
        MortalMax = row.Mortal_Max;
        var status = new SkillDamageStatus();
        DamageStatusData = status.Init(row.SkillDamageStatusID) ? status : null;
        return true;
    }
}
