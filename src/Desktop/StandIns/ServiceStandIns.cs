namespace Tarnveil.Desktop;

/// <summary>The local stand-ins for the phone kits: login, adverts and attribution. None of them touches the network.</summary>
public static class ServiceStandIns
{
    public static void AddTo(Host host)
    {
        host.Provide<VORNSDK.ILoginKit>(new LocalLogin());
        host.Provide<IAdvertKit>(new LocalAdverts());
        host.Provide<AttributionSDK.IAttributionKit>(new LoggedAttribution());
    }
}
