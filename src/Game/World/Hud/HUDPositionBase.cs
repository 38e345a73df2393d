namespace Tarnveil.Crell.HUD;

/// <summary>Says where on the HUD canvas a HUD belongs.</summary>
public class HUDPositionBase
{
    public HUDBase? HUD { get; private set; }

    public virtual bool IsOwnerGone => false;

    public virtual Vector3 Position() => Vector3.Zero;

    public virtual float AngleY() => 0;

    /// <summary>Ties the HUD to the owner, or, with null, unties it.</summary>
    public virtual void SetHUD(HUDBase? hud) => HUD = hud;

    /// <summary>The canvas point at which the battle camera shows a spot above another.</summary>
    protected Vector3 Above(Vector3 feet, float height)
    {
        if (Camera.Main is not { } view || HUD?.Home.HUDCamera is not { } overlay)
        {
            return Vector3.Zero;
        }

        var seenAt = view.WorldToViewport(feet + Vector3.Up * height);

        // What lies behind the camera projects mirrored, and could land on the screen.
        return overlay.ViewportToWorld(seenAt.Z > 0 ? seenAt : -Vector3.One);
    }
}
