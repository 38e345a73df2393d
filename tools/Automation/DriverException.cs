namespace Tarnveil.Tools;

/// <summary>A step that could not be played; the message says why.</summary>
public sealed class DriverException(string message, Exception? inner = null) : Exception(message, inner);
