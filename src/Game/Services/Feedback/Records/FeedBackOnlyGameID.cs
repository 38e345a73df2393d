namespace Tarnveil;

/// <summary>A request that only names the player and the game.</summary>
public sealed record FeedBackOnlyGameID(FeedBackUserData userdata, FeedBackOnlyData data);
