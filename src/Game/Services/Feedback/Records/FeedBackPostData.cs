namespace Tarnveil;

/// <summary>The request that sends a message.</summary>
public sealed record FeedBackPostData(FeedBackUserData userdata, FeedBackData data);
