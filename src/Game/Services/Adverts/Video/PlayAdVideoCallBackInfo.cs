namespace Tarnveil;

public sealed class PlayAdVideoCallBackInfo
{
    /// <summary>Whether the reward was granted during this video; filled only when it closes.</summary>
    public bool IssuedReward { get; set; }
}
