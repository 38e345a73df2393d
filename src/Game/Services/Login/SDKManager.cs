/*
 * Passes requests to the login kit and takes its answers through the public on... methods, which
 * the kit reaches as messages to this object, so their names and single string parameter are part
 * of the contract. SDKLogin marks a login as pending and stops the clock; onLoginSuccess undoes
 * both, while failure and cancellation go through SDKLogin again. A ready message with a result
 * other than zero rebuilds the kit before asking anew. The remaining answers are only logged.
 */
using System.Globalization;

namespace Tarnveil.VORNSDK;

/// <summary>The bridge to the login kit. Game time stands still while a login is pending, and a failed login is asked for again.</summary>
public sealed class SDKManager : DGameFramework.MonoSingleton<SDKManager>
{
    const string UserIdKey = "userId";

    /// <summary>
    /// Set by SDKLogin and cleared only in onLoginSuccess, so it stays true across failed and
    /// cancelled attempts.
    /// </summary>
    bool loginPending;

    /// <summary>The id stored by the first successful login; empty until then.</summary>
    public static string UserId => KeyValueStore.Current.GetString(UserIdKey);

    static ILoginKit Kit => Runtime.Service<ILoginKit>();

    public void SDKLogin()
    {
        // The flag and the clock are set before the kit is asked, so its answer finds both in
        // place.
        loginPending = true;
        Clock.Scale = 0;
        Call(Kit.SDKLogin, "VORN Login");
    }

    public void SDKLogOut() => Call(Kit.SDKLogOut, "VORN LogOut");

    public void SDKExit() => Call(Kit.SDKExit, "VORN Exit");

    public void SDKPay() => Call(Kit.SDKPay, "VORN Pay");

    public void onReady(string json)
    {
        // The message can trail the login's answer, and then nothing would ever start time again.
        if (loginPending)
            Clock.Scale = 0;
        Log.Info($"onReady->json:{json}");

        // JsonToClass has already logged an unreadable message.
        if (VORN_Message_Tool.JsonToClass(json) is not { } message)
            return;
        // The result arrives as text: "0" needs no action, "-1" leads to the rebuild below, and a
        // missing or non-numeric one is only warned about.
        if (!int.TryParse(message.sdk_result, CultureInfo.InvariantCulture, out var result))
        {
            Log.Warning("The login kit's ready message holds no result and is ignored.");
        }
        else if (result != 0)
        {
            // The failed kit has to be torn down before it is set up again, and only then can a
            // login be requested.
            Call(Kit.DestoryInit, "VORN 准备失败");
            Call(Kit.ResetInit, "VORN 重新准备");
            SDKLogin();
        }
    }

    /// <param name="token">A credential: it must never reach the log.</param>
    public void onLoginSuccess(string token)
    {
        // Cleared along with the restart of the clock, so that a ready message arriving later does
        // not stop time again.
        loginPending = false;
        Clock.Scale = 1;
        Log.Info("The login succeeded.");
        ConversionSDK.SDKManager.Instance.Login();
        AttributionSDK.SDKManager.Instance.LoginAttribution();

        var userId = GameUtil.SplitUserId(token);
        // Once an id is stored, later logins end here, and so do tokens that yield no id. The
        // registration calls below therefore run only when an id is stored for the first time.
        if (UserId.Length > 0 || string.IsNullOrEmpty(userId))
            return;
        KeyValueStore.Current.SetString(UserIdKey, userId);
        ConversionSDK.SDKManager.Instance.Add(userId);
        AttributionSDK.SDKManager.Instance.ReigisterAttribution();
    }

    public void onLoginFail(string json)
    {
        Log.Info($"onLoginFail->json:{json}");
        SDKLogin();
    }

    public void onLoginCancel(string json)
    {
        Log.Info($"onLoginCancel->json:{json}");
        // Cancelling is handled like failing: the login is requested again and stays pending.
        SDKLogin();
    }

    public void OnInit(string json) => Log.Info($"OnInit->json:{json}");

    public void onObbDownloadSuccess(string json) => Log.Info($"onObbDownloadSuccess->json:{json}");

    public void onObbDownloadFail(string json) => Log.Info($"onObbDownloadFail->json:{json}");

    public void onPaySuccess(string json) => Log.Info($"onPaySuccess->json:{json}");

    public void onPayFail(string json) => Log.Info($"onPayFail->json:{json}");

    public void onPayCancel(string json) => Log.Info($"onPayCancel->json:{json}");

    public void onLogoutSuccess(string json) => Log.Info($"onLogoutSuccess->json:{json}");

    public void onLogoutFail(string json) => Log.Info($"onLogoutFail->json{json}");

    public void onLogoutCancel(string json) => Log.Info($"onLogoutCancel->json:{json}");

    public void onExitSuccess(string json) => Log.Info($"onExitSuccess->json+{json}");

    public void onExitFail(string json) => Log.Info($"onExitFail->json:{json}");

    public void onExitCancel(string json) => Log.Info($"onExitCancel->json:{json}");

    /// <summary>
    /// The line is logged after the request returns, so it says that the kit was asked, not that it
    /// succeeded; if the request throws, nothing is logged.
    /// </summary>
    static void Call(Action request, string logLine)
    {
        request();
        Log.Info(logLine);
    }
}
