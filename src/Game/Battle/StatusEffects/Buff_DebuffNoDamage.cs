namespace Tarnveil.Crell.Buff;

/// <summary>Ends the unit's debuffs and keeps new ones off.</summary>
public sealed class Buff_DebuffNoDamage : BuffItemBase
{
    protected override void TakeHold()
    {
        Owner.Buffs.RemoveAllDebuff();
        Owner.Buffs.SetDebuffNoDamage(true);
    }

    protected override void LetGo() => Owner.Buffs.SetDebuffNoDamage(false);
}
