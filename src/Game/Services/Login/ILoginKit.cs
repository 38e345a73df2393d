namespace Tarnveil.VORNSDK;

/// <summary>
/// The login kit, provided by the host. It answers later, on the main thread, with the messages of the object "SDKManager".
/// </summary>
public interface ILoginKit
{
    void SDKLogin();

    void SDKLogOut();

    void SDKExit();

    void SDKPay();

    /// <summary>Tears the kit down after it failed to get ready.</summary>
    void DestoryInit();

    /// <summary>Sets the kit up again.</summary>
    void ResetInit();
}
