namespace Tarnveil.Crell.Buff;

/// <summary>Roots the unit to the spot.</summary>
public sealed class BuffDisableMove : BlockingBuff
{
    protected override void SetBlocked(bool isBlocked) => Owner.Buffs.SetDisableMove(isBlocked);
}
