namespace Tarnveil;

/// <param name="value">The id of the skill that must be open.</param>
public sealed class SkillTreeOpenableConditionSkillOpen(string value) : SkillTreeOpenableConditionBase(SkillTreeOpenConditionType.SkillOpen, value)
{
    public override bool Triggered() => OpenedSkill(m_ConditionValue) is not null;
}
