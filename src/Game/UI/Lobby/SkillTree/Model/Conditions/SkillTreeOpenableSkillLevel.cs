namespace Tarnveil;

public sealed class SkillTreeOpenableSkillLevel(string value) : SkillTreeOpenableConditionBase
{
    public override bool Triggered() => value.Split('|') is [var skill, var level] && OpenedSkill(skill)?.Level >= Number(level);
}
