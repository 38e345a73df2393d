namespace Tarnveil;

/// <summary>The moment of a run at which a talent acts.</summary>
public enum TalentTime
{
    BeforeFloorStart = 1,
    BeforeBattle = 2,
    AfterBattle = 3,
    Attack = 4,
    UseSkill = 5,
    Die = 6,
    Once = 7,
}
