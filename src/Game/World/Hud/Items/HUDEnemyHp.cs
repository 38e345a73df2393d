namespace Tarnveil.Crell.HUD;

/// <summary>The HP bar of a monster.</summary>
public sealed class HUDEnemyHp : HUDSoliderHp;
