namespace Tarnveil.Desktop;

/// <summary>Writes attribution events to the log and sends them nowhere.</summary>
public sealed class LoggedAttribution : AttributionSDK.IAttributionKit
{
    public const string EventPrefix = "Attribution event: ";

    public void Start(string appToken, bool production, bool suppressLogging) => Log.Info("Attribution events go to this log only.");

    public void Track(string eventToken) => Log.Info(EventPrefix + eventToken);
}
