namespace Tarnveil;

/// <summary>Holds the current video request and turns each outcome into its callback.</summary>
public abstract class AdVideoBase
{
    protected const int MaxLoadFailCount = 10;

    public enum VideoStatus
    {
        None,
        Ready,
        Loading,
    }

    /// <summary>Whether the kit granted the reward during the current video.</summary>
    public bool IssuedReward { get; private set; }

    protected int m_LoadFailCount { get; set; }

    PlayAdVideoArgs? m_args { get; set; }

    public virtual void Initialize()
    {
    }

    public virtual void SetSDKArgs(object[] objs)
    {
    }

    public abstract void LoadVideo();

    public abstract void OnLoadVideoResult(bool success, string msg);

    public abstract VideoStatus Status();

    public abstract void OnVideoClicked(PlayAdVideoCallBackInfo cbInfo);

    /// <summary>Plays the stored request.</summary>
    public abstract void Play();

    public virtual void Play(PlayAdVideoArgs args)
    {
        IssuedReward = false;
        m_args = args;
        Play();
    }

    public virtual void OnVideoPlayStart(PlayAdVideoCallBackInfo cb)
    {
        if (m_args?.OnVideoPlayStart is not null)
            SDKCallbacksQueue.AddAction(() => m_args.OnVideoPlayStart?.Invoke());
    }

    public virtual void OnVideoPlayResult(bool success, PlayAdVideoCallBackInfo cb)
    {
        if (!success)
            Post(args => args.OnVideoPlayFail, cb);
    }

    public virtual void OnVideoPlayEnd(PlayAdVideoCallBackInfo cbInfo) => Post(args => args.OnVideoPlayFinish, cbInfo);

    public virtual void OnReward(PlayAdVideoCallBackInfo cbInfo)
    {
        Log.Info("OnReward 60");
        IssuedReward = true;
        if (!Post(args => args.OnReward, cbInfo))
            Log.Info("OnReward 62");
    }

    public virtual void OnRewardedVideoAdPlayClosed(PlayAdVideoCallBackInfo cbInfo)
    {
        cbInfo.IssuedReward = IssuedReward;
        Post(args => args.OnVideoClosed, cbInfo);
    }

    /// <summary>Queues one of the request's callbacks, if it has it. The callback is looked up again when its turn comes.</summary>
    bool Post(Func<PlayAdVideoArgs, Action<PlayAdVideoCallBackInfo>?> callback, PlayAdVideoCallBackInfo info)
    {
        if (m_args is null || callback(m_args) is null)
            return false;
        SDKCallbacksQueue.AddAction(() => callback(m_args)?.Invoke(info));
        return true;
    }
}
