namespace Tarnveil;

/// <summary>The talents that the battle rules know by id, to announce them or to give them a rule of their own.</summary>
public static class TalentId
{
    public const int ShieldRally = 1002;
    public const int MagicRally = 1003;
    public const int BeforeFight = 1005;
    public const int StrongSummons = 1006;
    public const int KillSummon = 1007;
    public const int AfterFight = 1008;
    public const int DoubleSummons = 1009;
    public const int LargeArmy = 1010;
}
