/*
 * Holds at all times; the row's value is stored but not read.
 */
namespace Tarnveil;

public sealed class SkillTreeOpenableConditionNoCondition(string value)
    : SkillTreeOpenableConditionBase(SkillTreeOpenConditionType.NoCondition, value)
{
    public override bool Triggered() => true;
}
