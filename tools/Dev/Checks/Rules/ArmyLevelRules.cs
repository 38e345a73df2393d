/*
 * Checks the growth table by taking each army kind's rows in table order, comparing their number
 * with the highest level and each row with the one before it.
 */
namespace Tarnveil.Tools;

/// <summary>Each army kind can be raised from its first level to its last.</summary>
public sealed class ArmyLevelRules : IContentRules
{
    static readonly int[] Kinds = [1001, 1002, 1003];

    public void Check(ContentCheck check)
    {
        foreach (int kind in Kinds)
        {
            var rows = TabMgr_Arms_GrowUpConfig.Instance.Dict.Values.Where(row => row.Soldier_ID == kind).ToList();
            check.Require<Tab_Arms_GrowUpConfig>(rows.Count == ArmData.MaxLevel, $"kind {kind} needs {ArmData.MaxLevel} levels");
            foreach (var (index, row) in rows.Index())
            {
                // Only the first row is tested against level 1. Levels 1, 2, 4, 5 fault the third
                // row alone, because 5 does follow 4.
                bool follows = index == 0 ? new ArmData(row).GetLevel() == 1 : row.Level == rows[index - 1].Level + 1;
                check.Require(follows, row, "a kind's keys must count up from its level 1");
                check.Require(row.Attack == row.magicAttack, row, "the lobby shows magicAttack, so it must equal Attack");
            }
        }
    }
}
