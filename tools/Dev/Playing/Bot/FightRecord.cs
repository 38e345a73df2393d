namespace Tarnveil.Tools;

/// <summary>How one fight went. Healths are the shares left at its end.</summary>
/// <param name="ArmyPower">The power label above the hero when the team was met: the hero and the army together.</param>
/// <param name="TeamPower">The power label above the team when it was met.</param>
public sealed record FightRecord(int Floor, string Team, bool HasBoss, int ArmyBefore, double ArmyPower, double TeamPower)
{
    public float Seconds { get; set; }

    public int ArmyAfter { get; set; }

    public float ArmyHealth { get; set; }

    public float HeroHealth { get; set; }

    /// <summary>False for the fight in which the hero fell.</summary>
    public bool Won { get; set; }
}
