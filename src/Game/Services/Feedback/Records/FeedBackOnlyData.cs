namespace Tarnveil;

/// <summary>The data of a request that only names the game.</summary>
public sealed record FeedBackOnlyData(int gameID);
