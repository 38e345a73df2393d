using static Tarnveil.AttributeModifier;

namespace Tarnveil.Crell.Buff;

/// <summary>Heals or drains a little every frame. A drain never kills.</summary>
public sealed class Buff_HealthRegen : BuffItemBase
{
    AttributeModifierType m_ModifyType;
    AttributeBounsType m_BounsType;
    float m_ModifyValuePerSec;
    float m_ModifyValue;
    float added;

    bool IsDrain => m_BounsType == AttributeBounsType.Sub;

    protected override void TakeHold()
    {
        (m_BounsType, m_ModifyType, var value) = BuffAmount.Parse(Config.Args);
        var attributes = Owner.property.curProperty;

        // A percentage is written as an offset from 100: a row that says -95 heals 5 % of the maximum each second.
        var perSecond = m_ModifyType == AttributeModifierType.Percent ? attributes.HPMax * (value + 100f) / 100f : value;
        m_ModifyValuePerSec = IsDrain ? -perSecond : perSecond;
        m_ModifyValue = m_ModifyValuePerSec * m_AllTime / 1000f;
        added = 0f;
        attributes.added = 0f;
    }

    protected override void OnExecute(float time)
    {
        var step = m_ModifyValuePerSec * time;
        added += step;
        if (MathF.Abs(added) >= MathF.Abs(m_ModifyValue))
        {
            Finish();
            if (IsDrain)
            {
                Owner.property.AddHp(1f);
            }
        }

        Owner.property.AddHp(step);
    }
}
