namespace Tarnveil;

/// <summary>Marks where an enemy of a team template stands, and which one.</summary>
public sealed class EnemyTest : Behaviour
{
    /// <summary>The enemy's Hero_BaseConfig row.</summary>
    [Authored] public int enemyID = 1;

    public Point? point { get; set; }
}
