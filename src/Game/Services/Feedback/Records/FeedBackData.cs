namespace Tarnveil;

/// <summary>A player's message.</summary>
public sealed record FeedBackData(int gameID, int feedbackTypeId, string dialogue, int feedbackHistoryId);
