namespace Tarnveil.Tools;

/// <summary>How one fight went. Healths are the shares left at its end.</summary>
public sealed record FightRecord(int Floor, string Team, bool HasBoss, int ArmyBefore)
{
    public float Seconds { get; set; }

    public int ArmyAfter { get; set; }

    public float ArmyHealth { get; set; }

    public float HeroHealth { get; set; }
}
