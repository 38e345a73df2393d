namespace Tarnveil.Tools;

/// <summary>A command was given the wrong arguments.</summary>
public sealed class UsageException(string message) : Exception(message);
