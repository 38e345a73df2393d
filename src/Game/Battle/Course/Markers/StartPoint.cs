namespace Tarnveil;

/// <summary>Marks where the hero enters a level.</summary>
public sealed class StartPoint : Behaviour;
