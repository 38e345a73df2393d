namespace Tarnveil.Crell.Buff;

/// <summary>Raises or lowers the unit's attack.</summary>
public sealed class Buff_AttackBonus : BuffItemBase
{
    AttributeModifier m_AttackModifier = null!;

    protected override void TakeHold()
    {
        var (bonus, kind, value) = BuffAmount.Parse(Config.Args);
        m_AttackModifier = Attribute.AddValueModifier(Owner.property.curProperty.P_A, bonus, kind, value);
    }

    protected override void LetGo() => Owner.property.curProperty.P_A.RemoveValueModifier(m_AttackModifier);
}
