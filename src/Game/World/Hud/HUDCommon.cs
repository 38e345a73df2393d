namespace Tarnveil.Crell.HUD;

/// <summary>The HUD that units and points use.</summary>
public sealed class HUDCommon : HUDBase;
