namespace Tarnveil.Crell.Buff;

/// <summary>Hits pass the unit by, heals among them.</summary>
public sealed class Buff_AttackNoDamage : BuffItemBase
{
    protected override void TakeHold() => Owner.Buffs.SetDisableAttackNoDamage(true);

    protected override void LetGo() => Owner.Buffs.SetDisableAttackNoDamage(false);
}
