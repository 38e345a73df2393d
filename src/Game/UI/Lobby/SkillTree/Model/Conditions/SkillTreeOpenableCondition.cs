/*
 * Turns a row's parallel lists of types and values into condition objects once, and asks them
 * afresh at each call of Triggered.
 */
namespace Tarnveil;

/// <summary>All that must hold before a skill can be opened.</summary>
public sealed class SkillTreeOpenableCondition(Tab_Skill_TreeConfig row)
{
    /// <summary>
    /// Zip stops at the shorter list, and OfType drops the nulls that Factory returns for None and
    /// unknown types.
    /// </summary>
    readonly List<SkillTreeOpenableConditionBase> m_Conditions =
        [.. row.OpenableType.Zip(row.OpenableValue, Factory).OfType<SkillTreeOpenableConditionBase>()];

    /// <summary>
    /// An empty list counts as fulfilled.
    /// </summary>
    public bool Triggered() => m_Conditions.TrueForAll(condition => condition.Triggered());

    static SkillTreeOpenableConditionBase? Factory(int type, string value) => (SkillTreeOpenConditionType)type switch
    {
        SkillTreeOpenConditionType.NoCondition => new SkillTreeOpenableConditionNoCondition(value),
        SkillTreeOpenConditionType.SkillOpen => new SkillTreeOpenableConditionSkillOpen(value),
        SkillTreeOpenConditionType.Level => new SkillTreeOpenableConditionLevel(value),
        SkillTreeOpenConditionType.SkillLevel => new SkillTreeOpenableSkillLevel(value),
        _ => null,
    };
}
