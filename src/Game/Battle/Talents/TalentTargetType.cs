namespace Tarnveil;

/// <summary>Who receives a talent effect's status effects.</summary>
public enum TalentTargetType
{
    Hero = 1,
    Enemy = 2,
    Shield = 3,
    Knife = 4,
    Magic = 5,
    HeroAndCrell = 6,
    AllCrell = 7,
    skillCrell = 8,
}
