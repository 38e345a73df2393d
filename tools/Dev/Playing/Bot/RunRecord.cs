namespace Tarnveil.Tools;

/// <summary>How one run went.</summary>
/// <param name="Power">The power that the stage's card showed.</param>
public sealed record RunRecord(CampaignStage Stage, int Power, int RecommendedPower, int HeroLevel, int ArmyLevel)
{
    public bool Won { get; set; }

    public float Seconds { get; set; }

    /// <summary>The most Crell that followed the hero at once between fights.</summary>
    public int LargestArmy { get; set; }

    public List<FightRecord> Fights { get; } = [];
}
