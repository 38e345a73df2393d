/*
 * Gives a HUD its canvas point 3 units above a monster point, and passes each tie or untie on to
 * the point as well.
 */
namespace Tarnveil.Crell.HUD;

/// <summary>Above a monster point.</summary>
public sealed class HUDPointPosition(Point point) : HUDPositionBase
{
    const float Height = 3f;

    public Point point { get; } = point;

    public override bool IsOwnerGone => !point.IsAlive();

    public override Vector3 Position() => IsOwnerGone ? Vector3.Zero : Above(point.Owner.Position, Height);

    public override void SetHUD(HUDBase? hud)
    {
        base.SetHUD(hud);
        point.SetHUD(hud);
    }
}
