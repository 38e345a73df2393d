namespace Tarnveil;

/// <summary>A plain marker that level templates may carry.</summary>
public sealed class PoolPoint : Behaviour;
