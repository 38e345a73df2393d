/*
 * Goes through the skill rows in table order and judges each one's open conditions, levels and
 * costs, then the costs of the upgrade rows. Check keeps a map from skill ID to its number of
 * levels. A skill enters the map only after its own conditions are judged, so a condition that
 * names the skill itself or a later row is refused. FaultOf chooses the rule by condition type and
 * returns null for a sound condition, or else the end of the message.
 */
using System.Globalization;

namespace Tarnveil.Tools;

/// <summary>Every skill of the tree can be opened and raised, and its conditions and costs, which are texts, can be read.</summary>
public sealed class SkillTreeRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        var levels = TabMgr_Skill_UpgradeConfig.Instance.Dict.Values.ToLookup(level => level.SkillID);
        Dictionary<int, int> topLevelsSoFar = [];
        foreach (var skill in TabMgr_Skill_TreeConfig.Instance.Dict.Values)
        {
            check.Require(skill.OpenableType.Count > 0, skill, "OpenableType needs at least one entry");
            foreach (var (type, value) in skill.OpenableType.Zip(skill.OpenableValue))
            {
                string? fault = FaultOf((SkillTreeOpenConditionType)type, value, topLevelsSoFar);
                check.Require(fault is null, skill, $"the condition '{value}' {fault}");
            }

            // A skill without upgrade rows yields an empty list here, which the count test below
            // refuses. Levels 1, 2, 4 fail against 1, 2, 3, and so do 1, 1, 2.
            List<int> steps = [.. levels[skill.ID].Select(level => level.Lv).Order()];
            check.Require(
                steps.Count > 0 && steps.SequenceEqual(Enumerable.Range(1, steps.Count)),
                skill, "its levels in Skill_UpgradeConfig must run from 1 without a gap");
            CheckCosts(check, skill, skill.CostType, skill.CostValue);
            topLevelsSoFar[skill.ID] = steps.Count;
        }

        foreach (var level in TabMgr_Skill_UpgradeConfig.Instance.Dict.Values)
        {
            CheckCosts(check, level, level.CostType, level.CostValue);
        }
    }

    // A skill works out its status while the tree is still being built, so it sees only the rows above it.
    static string? FaultOf(SkillTreeOpenConditionType type, string value, Dictionary<int, int> earlier) =>
        (type, Array.ConvertAll(value.Split('|'), Number)) switch
        {
            (SkillTreeOpenConditionType.None or SkillTreeOpenConditionType.NoCondition, _) => null,
            (SkillTreeOpenConditionType.Level, [int]) => null,
            (SkillTreeOpenConditionType.SkillOpen, [int skill]) => FaultOfPrerequisite(skill, 1, earlier),
            (SkillTreeOpenConditionType.SkillLevel, [int skill, int level]) => FaultOfPrerequisite(skill, level, earlier),
            _ => $"is not one of type {type}",
        };

    /// <summary>
    /// SkillOpen asks for level 1, which a skill whose top is 0 cannot meet. For SkillLevel, "12|3"
    /// needs skill 12 in an earlier row with at least 3 levels.
    /// </summary>
    static string? FaultOfPrerequisite(int skill, int level, Dictionary<int, int> earlier) =>
        !earlier.TryGetValue(skill, out int top) ? "must name a skill of an earlier row"
        : level > top ? "asks for a level that the skill does not have"
        : null;

    /// <summary>
    /// Costs of other types pass whatever their text is.
    /// </summary>
    static void CheckCosts(ContentCheck check, TableRow row, List<int> types, List<string> values) => check.Require(
        types.Zip(values).All(cost => cost.First != (int)SkillCostType.Point || Number(cost.Second) is not null),
        row, "a cost in points must be a whole number");

    /// <summary>
    /// NumberStyles.None takes digits only, so "-1", " 5", an empty text and a number too big for
    /// int give null, which no [int] pattern in FaultOf matches.
    /// </summary>
    static int? Number(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : null;
}
