namespace Tarnveil;

/// <param name="isRewarded">For a closed video: whether the viewer earned the reward.</param>
public sealed record AdEventArgs(string placementId, bool isRewarded = false);
