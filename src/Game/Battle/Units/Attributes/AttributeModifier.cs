using Tarnveil.Crell.Pool;

namespace Tarnveil;

/// <summary>A flat or percentage change to an <see cref="Attribute"/>.</summary>
public sealed class AttributeModifier : IParkable
{
    float m_ModifyValue;

    public enum AttributeModifierType
    {
        None,
        Value,
        Percent,
    }

    public enum AttributeBounsType
    {
        None,
        Add,
        Sub,
    }

    public AttributeModifierType ModifyType { get; set; }
    public AttributeBounsType BounsType { get; set; }
    public float Value { get; set; }

    public bool IsParked { get; set; }

    /// <summary>The input of the last <see cref="Apply"/> plus its result.</summary>
    public float TargetValue { get; private set; }

    /// <summary>The signed amount that this modifier adds to <paramref name="v"/>.</summary>
    public float Apply(float v)
    {
        m_ModifyValue = ModifyType switch
        {
            AttributeModifierType.Percent => Value / 100f * v,
            AttributeModifierType.Value => Value,
            _ => m_ModifyValue,
        };
        if (BounsType == AttributeBounsType.Sub)
        {
            m_ModifyValue = -m_ModifyValue;
        }

        TargetValue = m_ModifyValue + v;
        return m_ModifyValue;
    }
}
