namespace Tarnveil;

/// <summary>Who is asking; part of every request. The service relies on the order of the members of all requests.</summary>
public sealed record FeedBackUserData(long accidx, int dbcidx, string name, string version, string sdkname);
