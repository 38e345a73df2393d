/*
 * Copies one row of the talent item table into typed fields, turning its number columns into
 * enums. Init has to run before use: a default struct has a null buffId.
 */
namespace Tarnveil;

/// <summary>One effect of a talent.</summary>
public struct TalentStruct
{
    public int id;
    public TalentEnum type;
    public int crellNum;
    public TalentTargetType targetType;
    public float value;

    /// <summary>The status effects it hands out.</summary>
    public List<int> buffId;

    public int skillId;
    public TalentAttackType attackType;
    public CrellType crellType;

    public void Init(int id)
    {
        Tab_TalentItem row = TabMgr_TalentItem.Instance[id];
        this.id = id;
        type = (TalentEnum)row.talentType;
        crellNum = row.crellNum;
        targetType = (TalentTargetType)row.forcesId;
        value = row.numerical;
        // Zero entries are dropped, so a row with 5, 0, 7 gives 5, 7.
        buffId = row.BuffIdList.FindAll(effect => effect != 0);
        skillId = row.skillId;
        attackType = (TalentAttackType)row.attackID;
        crellType = (CrellType)row.SoilderId;
    }
}
