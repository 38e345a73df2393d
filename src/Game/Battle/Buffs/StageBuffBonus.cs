namespace Tarnveil;

/// <summary>What a stage buff changes: the table's attType column.</summary>
public enum StageBuffBonus
{
    Heal = 0,
    Attack = 1,
    Defence = 2,
    MaxHpPercent = 3,
    DefencePercent = 4,
    AttackPercent = 5,
}
