namespace Tarnveil;

/// <summary>Whose kill a talent effect answers to.</summary>
public enum TalentAttackType
{
    Null = 0,
    Hero = 1,
    Crell = 2,
    Shield = 3,
    Knife = 4,
    Magic = 5,
}
