namespace Tarnveil.Engine;

/// <summary>Another process already has the save open.</summary>
public sealed class SaveInUseException(string path, Exception cause) : IOException($"{path} is in use by another process.", cause);
