namespace Tarnveil.Crell.HUD;

/// <summary>The HP bar of an army unit.</summary>
public class HUDSoliderHp : HUDHeroHp;
