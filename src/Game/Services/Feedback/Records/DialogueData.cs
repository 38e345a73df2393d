namespace Tarnveil;

/// <summary>One line of a conversation.</summary>
/// <param name="dialogueTime">Seconds since 1970, UTC.</param>
/// <param name="isPlayer">Written by the player rather than by customer service.</param>
public sealed record DialogueData(long dialogueTime, string? dialogue, bool isPlayer)
{
    // A day inside the calendar's end, so that every time zone can show it.
    static readonly long LatestTime = DateTimeOffset.MaxValue.AddDays(-1).ToUnixTimeSeconds();

    public bool HasPossibleTime => dialogueTime >= 0 && dialogueTime <= LatestTime;
}
