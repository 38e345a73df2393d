/*
 * Puts one modifier on the unit's attack when the effect takes hold and takes that same one off
 * when it ends. The row's arguments give direction, kind and size.
 */
namespace Tarnveil.Crell.Buff;

/// <summary>Raises or lowers the unit's attack.</summary>
public sealed class Buff_AttackBonus : BuffItemBase
{
    AttributeModifier.AttributeModifierType m_ModifyType;
    AttributeModifier.AttributeBounsType m_BounsType;
    float m_ModifyValue;
    AttributeModifier m_AttackModifier = null!;

    protected override void TakeHold()
    {
        (m_BounsType, m_ModifyType, m_ModifyValue) = BuffAmount.Parse(Config.Args);
        // Kept because LetGo needs this very modifier; a pooled instance overwrites it at its next
        // use.
        m_AttackModifier = Attribute.AddValueModifier(Owner.property.curProperty.P_A, m_BounsType, m_ModifyType, m_ModifyValue);
    }

    protected override void LetGo() => Owner.property.curProperty.P_A.RemoveValueModifier(m_AttackModifier);
}
