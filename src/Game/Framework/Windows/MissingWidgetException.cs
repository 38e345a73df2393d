namespace Tarnveil;

/// <summary>A <see cref="Panel"/> asked for a widget that its template lacks.</summary>
public sealed class MissingWidgetException(string message) : Exception(message);
