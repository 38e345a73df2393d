namespace Tarnveil;

public enum SkillTreeOpenConditionType
{
    None,
    NoCondition,

    /// <summary>The value is a skill that must be open.</summary>
    SkillOpen,

    /// <summary>The value is a level that the stage cursor must have passed.</summary>
    Level,

    /// <summary>The value is "skill|level".</summary>
    SkillLevel,
}
