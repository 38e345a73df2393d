namespace Tarnveil;

/// <summary>One line of a conversation.</summary>
/// <param name="dialogueTime">Seconds since 1970, UTC; earlier times are negative.</param>
/// <param name="isPlayer">Written by the player rather than by customer service.</param>
public sealed record DialogueData(long dialogueTime, string? dialogue, bool isPlayer)
{
    // A day inside either end of the calendar, so that every time zone can show it.
    static readonly long EarliestTime = DateTimeOffset.MinValue.AddDays(1).ToUnixTimeSeconds();
    static readonly long LatestTime = DateTimeOffset.MaxValue.AddDays(-1).ToUnixTimeSeconds();

    public bool HasPossibleTime => dialogueTime >= EarliestTime && dialogueTime <= LatestTime;
}
