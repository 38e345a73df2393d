namespace Tarnveil.AttributionSDK;

/// <summary>The attribution kit, provided by the host.</summary>
public interface IAttributionKit
{
    void Start(string appToken, bool production, bool suppressLogging);

    void Track(string eventToken);
}
