/*
 * Holds the table of the hero's forms against the battle table of levels. Check takes the number
 * of battle rows as the cap, hands the rows that open a form to CheckNodes, and passes each form
 * row to CheckPlaceInGroup, with its neighbours, and to CheckValues. Rows are read in table order,
 * so the levels of one form must stand together and rise by one until the cap.
 */
using System.Globalization;
using EvolveRow = Tarnveil.Tab_Hero_GrowUpConfig_Evolve;

namespace Tarnveil.Tools;

/// <summary>The hero can reach every level in every form, and the lobby shows the numbers that the battle uses.</summary>
public sealed class HeroRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        var levels = TabMgr_Hero_GrowUpConfig.Instance.Dict;
        int cap = levels.Count;
        foreach (var level in levels.Values)
        {
            // There are as many rows as the cap, so if no level occurs twice, staying in this
            // range leaves no gap: three rows can only be 1, 2 and 3.
            check.Require(level.Level >= 1 && level.Level <= cap, level, "levels must run from 1 without a gap");
        }

        List<EvolveRow> rows = [.. TabMgr_Hero_GrowUpConfig_Evolve.Instance.Dict.Values];
        CheckNodes(check, rows.FindAll(row => row.IsEvolveNode == 1), cap);
        foreach (var (index, row) in rows.Index())
        {
            // The first row gets null as its previous row and the last one gets null as its next.
            CheckPlaceInGroup(check, row, rows.ElementAtOrDefault(index - 1), rows.ElementAtOrDefault(index + 1), cap);
            CheckValues(check, row);
        }

        foreach (var look in TabMgr_Hero_ResConfig.Instance.Dict.Values)
        {
            check.Require(look.ResPath.EndsWith('/'), look, "ResPath must end in '/'");
        }
    }

    static void CheckNodes(ContentCheck check, List<EvolveRow> nodes, int cap)
    {
        check.Require<EvolveRow>(
            nodes.Exists(node => node is { AllLevelObject: DataManager.FirstEvolveRow, modelId: DataManager.FirstForm, Level: 1 }),
            $"row {DataManager.FirstEvolveRow} must open form {DataManager.FirstForm} at level 1");
        // The cap is one of these levels, so a form must open at the very last level too.
        foreach (int level in (int[])[DataManager.FirstEvolveLevel, cap])
        {
            check.Require<EvolveRow>(
                nodes.Exists(node => node.Level == level), $"a form must open at level {level}, or the hero stops short");
        }

        foreach (var (index, node) in nodes.Index())
        {
            // Several forms may open at the same level; only a fall is reported.
            check.Require(index == 0 || nodes[index - 1].Level <= node.Level, node, "forms must stand in order of level");
            // FindIndex gives the first node with this form, so the later one is reported.
            check.Require(nodes.FindIndex(other => other.modelId == node.modelId) == index, node, "this form is opened twice");
            check.Require(
                TabMgr_Hero_ResConfig.Instance.Dict.ContainsKey(node.modelId), node, "the form's id must also key Hero_ResConfig");
        }
    }

    static void CheckPlaceInGroup(ContentCheck check, EvolveRow row, EvolveRow? previous, EvolveRow? next, int cap)
    {
        // For the first row previous is null, so the comparison fails and the row passes only by
        // opening a form.
        check.Require(
            row.IsEvolveNode == 1 || (previous?.modelId == row.modelId && previous.Level == row.Level - 1),
            row, "it must open a form or follow that form's previous level");
        // A row is the last of its form if the next one opens a form or there is no next one. With
        // a cap of 30, a form that stops at 29 is reported at that row.
        check.Require(next is { IsEvolveNode: not 1 } || row.Level == cap, row, $"the form must run to level {cap}");
        string key = row.AllLevelObject.ToString(CultureInfo.InvariantCulture);
        // The first four digits are compared with the whole modelId: key 1001005 fits form 1001,
        // and a modelId of any other length fails.
        check.Require(
            key.Length >= 4 && key[..4] == row.modelId.ToString(CultureInfo.InvariantCulture), row, "the key must start with modelId");
    }

    static void CheckValues(ContentCheck check, EvolveRow row)
    {
        check.Require(row.Experience > 0, row, "Experience must be above 0");
        check.Require(row.Front.Count > 0, row, "Front must not be empty, or the form stays locked");
        float[] percents = [row.ExPercent, row.HPPercent, row.ATKPercent, row.DEFPercent, row.ATTSPercent, row.CRPercent, row.EVPercent];
        check.Require(percents.Min() >= 1, row, "no percent may be below 1");
        // A level that the battle table lacks gives null and fails here too. CritRate is a
        // fraction in this table and a whole percent in the other, so 0.05 matches 5; rounding
        // takes up the float error.
        check.Require(
            TabMgr_Hero_GrowUpConfig.Instance.GetDataByLevel(row.Level) is { } battle
                && (battle.HP, battle.Attack, battle.Experience) == (row.HP, row.Attack, row.Experience)
                && battle.CritRate == Maths.RoundToInt(row.CritRate * 100),
            row, "HP, Attack, Experience and CritRate (times 100) must match this level of Hero_GrowUpConfig");
    }
}
