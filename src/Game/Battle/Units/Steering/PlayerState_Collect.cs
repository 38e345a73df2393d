namespace Tarnveil;

/// <summary>The player is gathering an army.</summary>
public sealed class PlayerState_Collect : PlayerState_Base;
