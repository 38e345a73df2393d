namespace Tarnveil.Engine;

/// <summary>Cuts the widgets, models and particles below it to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Behaviour;
