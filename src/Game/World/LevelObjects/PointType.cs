namespace Tarnveil;

/// <summary>What a level's <see cref="Point"/> stands for.</summary>
public enum PointType
{
    Soldiers = 0,
    Monsters = 1,
    Box = 2,
    Well = 3,
    Door = 4,
    Buff = 5,
    StartPoint = 6,
    TalentCrellPoint = 7,
    BuffShop = 8,
    SkillShop = 9,
}
