namespace Tarnveil;

/// <summary>What a window was given, kept so that a language change can rebuild it as it was.</summary>
readonly record struct WindowArguments(object? First, object? Second, object? Third);
