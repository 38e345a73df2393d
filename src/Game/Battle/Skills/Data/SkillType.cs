namespace Tarnveil;

public enum SkillType
{
    /// <summary>A basic attack.</summary>
    GeneralAttack = 1,

    /// <summary>An active skill.</summary>
    GeneralSkill = 2,

    Passive = 3,
}
