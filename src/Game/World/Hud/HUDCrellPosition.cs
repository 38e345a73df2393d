/*
 * Gives a HUD its canvas point above a unit, raised by the figure's offset and HUDY, and passes
 * each tie or untie on to the unit as well.
 */
namespace Tarnveil.Crell.HUD;

/// <summary>Above a battle object of any kind.</summary>
public sealed class HUDCrellPosition(Object_Base owner) : HUDPositionBase
{
    public Object_Base Crell { get; } = owner;

    public override bool IsOwnerGone => !Crell.IsAlive();

    public override Vector3 Position() => IsOwnerGone ? Vector3.Zero : Above(Crell.Owner.Position + Crell.Figure.Offset, Crell.HUDY);

    public override float AngleY() => -Crell.Owner.EulerAngles.Y;

    public override void SetHUD(HUDBase? hud)
    {
        base.SetHUD(hud);
        Crell.SetHUD(hud);
    }
}
