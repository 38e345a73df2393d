namespace Tarnveil;

/// <param name="value">The id of a skill that must be open, "|" and the level it must have reached.</param>
public sealed class SkillTreeOpenableSkillLevel(string value) : SkillTreeOpenableConditionBase(SkillTreeOpenConditionType.SkillLevel, value)
{
    public override bool Triggered() =>
        m_ConditionValue.Split('|') is [var skill, var level] && OpenedSkill(skill)?.Level >= Number(level);
}
