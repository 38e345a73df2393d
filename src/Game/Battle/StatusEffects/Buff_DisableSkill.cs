namespace Tarnveil.Crell.Buff;

/// <summary>Stuns the unit, and shuts the player out of the hero's skills.</summary>
public sealed class Buff_DisableSkill : BlockingBuff
{
    protected override void SetBlocked(bool isBlocked) => Owner.Buffs.SetDisableSkill(isBlocked);
}
