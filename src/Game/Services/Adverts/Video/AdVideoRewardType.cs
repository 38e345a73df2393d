namespace Tarnveil;

/// <summary>What a rewarded video is watched for.</summary>
public enum AdVideoRewardType
{
    None,
    TryTechnology,
    ContinueGame,
    GetGold,
    GetCoin,
    GrownSpeed,
    GameAgain,
    FreeGrown,
    TakeMoreReward,
}
