namespace Tarnveil;

/// <summary>The request for a player's conversations.</summary>
public sealed record FeedBackHistoryGameID(FeedBackUserData userdata, FeedBackOnlyData data, int start);
