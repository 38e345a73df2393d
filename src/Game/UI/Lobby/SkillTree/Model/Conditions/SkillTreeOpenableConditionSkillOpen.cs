namespace Tarnveil;

public sealed class SkillTreeOpenableConditionSkillOpen(string skillId) : SkillTreeOpenableConditionBase
{
    public override bool Triggered() => OpenedSkill(skillId) is not null;
}
