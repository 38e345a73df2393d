namespace Tarnveil.Desktop;

/// <summary>Logs the one local player in, a frame or more after being asked.</summary>
public sealed class LocalLogin : VORNSDK.ILoginKit
{
    const string BridgeName = "SDKManager";
    const string Success = """{"sdk_result":"0","sdk_message":"ok"}""";
    const string Refusal = """{"sdk_result":"1","sdk_message":"not available"}""";

    public enum Outcome
    {
        Succeed,
        Fail,
        Cancel,
    }

    /// <summary>How the next logins end; when it is empty they succeed.</summary>
    public Queue<Outcome> Outcomes { get; } = [];

    public int DelayFrames { get; set; } = 1;

    public string Token { get; set; } = "acct_channel=local&acct_game_user_id=1000001&acct_guest=1";

    /// <summary>The names of the calls received so far.</summary>
    public List<string> Calls { get; } = [];

    public void SDKLogin() => Answer(nameof(SDKLogin), bridge =>
    {
        switch (Outcomes.TryDequeue(out var next) ? next : Outcome.Succeed)
        {
            case Outcome.Fail:
                bridge.onLoginFail(Refusal);
                break;
            case Outcome.Cancel:
                bridge.onLoginCancel(Refusal);
                break;
            default:
                bridge.onLoginSuccess(Token);
                break;
        }
    });

    public void SDKLogOut() => Answer(nameof(SDKLogOut), bridge => bridge.onLogoutSuccess(Success));

    public void SDKExit() => Answer(nameof(SDKExit), bridge => bridge.onExitSuccess(Success));

    public void SDKPay() => Answer(nameof(SDKPay), bridge => bridge.onPayFail(Refusal));

    public void DestoryInit() => Calls.Add(nameof(DestoryInit));

    public void ResetInit() => Answer(nameof(ResetInit), bridge => bridge.onReady(Success));

    void Answer(string call, Action<VORNSDK.SDKManager> message)
    {
        Calls.Add(call);
        if (Scene.Find(BridgeName)?.Get<VORNSDK.SDKManager>() is { } bridge)
            bridge.StartRoutine(Deliver(bridge, message));
    }

    // Counted in frames, because game time stands still during a login.
    IEnumerator<Wait> Deliver(VORNSDK.SDKManager bridge, Action<VORNSDK.SDKManager> message)
    {
        var frames = 0;
        do
            yield return Wait.Frame;
        while (++frames < DelayFrames);
        message(bridge);
    }
}
