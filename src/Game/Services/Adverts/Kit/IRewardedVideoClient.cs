namespace Tarnveil;

/// <summary>
/// The advert kit's rewarded videos. It tells its listener of each step, and everyone else through
/// <see cref="RewardedVideoEvents.Raise"/>.
/// </summary>
public interface IRewardedVideoClient
{
    MediationVideoListener? Listener { set; }

    void Load(string placement, IReadOnlyDictionary<string, string> extras);

    bool IsReady(string placement);

    void Show(string placement, IReadOnlyDictionary<string, string> extras);
}
