using static Tarnveil.AttributeModifier;

namespace Tarnveil.Crell.Buff;

/// <summary>Heals or drains a little every frame. A drain never kills.</summary>
public sealed class Buff_HealthRegen : BuffItemBase
{
    bool isDrain;
    float m_ModifyValuePerSec;
    float m_ModifyValue;
    float added;

    protected override void TakeHold()
    {
        var (bonus, kind, value) = BuffAmount.Parse(Config.Args);
        var attributes = Owner.property.curProperty;

        // A percentage is written as an offset from 100: a row that says -95 heals 5 % of the maximum each second.
        var perSecond = kind == AttributeModifierType.Percent ? attributes.HPMax * (value + 100f) / 100f : value;
        isDrain = bonus == AttributeBounsType.Sub;
        m_ModifyValuePerSec = isDrain ? -perSecond : perSecond;
        m_ModifyValue = m_ModifyValuePerSec * Config.DuringTime / 1000f;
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
            if (isDrain)
            {
                Owner.property.AddHp(1f);
            }
        }

        Owner.property.AddHp(step);
    }
}
