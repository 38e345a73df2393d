namespace Tarnveil.Crell.HUD;

/// <summary>The fight power of a monster point's team, summed as its enemies are created.</summary>
public sealed class HUDEnemyFp : HUDPowerLabel
{
    /// <summary>The team's power so far.</summary>
    public double curFp => Power;

    public void AddFp(double fp) => Power += fp;
}
