namespace Tarnveil;

/// <summary>The player is in a fight.</summary>
public sealed class PlayerState_Fight : PlayerState_Base;
