namespace Tarnveil;

/// <summary>One request for a rewarded video. The callbacks run on the main thread.</summary>
public sealed class PlayAdVideoArgs
{
    public AdVideoRewardType RewardType { get; set; }

    public Action? OnVideoPlayStart { get; set; }

    public Action<PlayAdVideoCallBackInfo>? OnVideoPlayFail { get; set; }

    public Action<PlayAdVideoCallBackInfo>? OnVideoPlayFinish { get; set; }

    public Action<PlayAdVideoCallBackInfo>? OnVideoClosed { get; set; }

    public Action<PlayAdVideoCallBackInfo>? OnReward { get; set; }
}
