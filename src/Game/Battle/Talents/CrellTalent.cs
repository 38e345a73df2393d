/*
 * Builds a talent from its table row, which must exist under the given id, and creates its effects
 * along with it. Only the taken flag changes afterwards: TalentManager sets it when the talent is
 * taken and reads it before dealing or applying.
 */
namespace Tarnveil;

/// <summary>A perk that lasts for one run: its effects, when they act, and whether it has been taken.</summary>
public sealed class CrellTalent
{
    public readonly int id;
    public readonly string name;
    public readonly string iconPath;
    public readonly string des;
    public readonly TalentTime timeType;
    public readonly List<TalentStruct> talentList = [];
    public readonly float battlePower;

    public CrellTalent(int id)
    {
        Tab_TalentConfig row = TabMgr_TalentConfig.Instance[id];
        this.id = id;
        name = row.name;
        iconPath = row.icon;
        des = row.describe;
        timeType = (TalentTime)row.talentTimeType;
        battlePower = row.battlePower;

        // Zeros are skipped: a list of 5, 0, 7 gives two effects, in the order in which
        // ApplyTalent later runs them.
        foreach (int effectId in row.talentList.Where(effectId => effectId != 0))
        {
            var effect = new TalentStruct();
            effect.Init(effectId);
            talentList.Add(effect);
        }
    }

    public bool isGet { get; private set; }

    public void SetIsGet(bool v) => isGet = v;
}
