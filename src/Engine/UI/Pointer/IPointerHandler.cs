namespace Tarnveil.Engine;

/// <summary>A behaviour that listens to the pointer. Its whole rectangle takes presses, whether or not anything is drawn there.</summary>
public interface IPointerHandler;
