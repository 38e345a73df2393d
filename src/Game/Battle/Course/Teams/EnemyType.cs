namespace Tarnveil.BattleFramework;

/// <summary>The kinds of floor battle.</summary>
public enum EnemyType
{
    Ordinary = 1,
    Hard = 2,
    Boss = 3,
}
