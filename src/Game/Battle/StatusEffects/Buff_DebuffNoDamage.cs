namespace Tarnveil.Crell.Buff;

/// <summary>Ends the unit's running debuffs. Its switch stays up while it lasts, but nothing keeps later debuffs off.</summary>
public sealed class Buff_DebuffNoDamage : BuffItemBase
{
    protected override void TakeHold()
    {
        Owner.Buffs.RemoveAllDebuff();
        Owner.Buffs.SetDebuffNoDamage(true);
    }

    protected override void LetGo() => Owner.Buffs.SetDebuffNoDamage(false);
}
