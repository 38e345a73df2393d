namespace Tarnveil;

public sealed class SkillTreeOpenableConditionNoCondition : SkillTreeOpenableConditionBase
{
    public override bool Triggered() => true;
}
