using Tarnveil.Crell.Pool;
using static Tarnveil.AttributeModifier;

namespace Tarnveil;

/// <summary>
/// A number under two layers of modifiers. A percentage counts on the layer below it and never on another modifier,
/// so timed bonuses can come and go in any order.
/// </summary>
public sealed class Attribute
{
    [ProcessWide]
    static readonly ObjectPool<AttributeModifier> m_ModifierPool = new(() => new AttributeModifier(), null, null, null, true, 10, 10000);

    readonly List<AttributeModifier> m_BaseValueModifier = [];
    readonly List<AttributeModifier> m_ValueModifier = [];

    public float ConfigValue { get; set; }

    /// <summary>The configured value with the base modifiers.</summary>
    public float BaseValue { get; private set; }

    /// <summary>The base value with the value modifiers: what the game uses.</summary>
    public float Value { get; private set; }

    public static AttributeModifier AddBaseValueModifier(Attribute attr, AttributeBounsType t1, AttributeModifierType t2, float value)
    {
        var modifier = NewModifier(t1, t2, value);
        attr.AddBaseValueModifier(modifier);
        return modifier;
    }

    public static AttributeModifier AddValueModifier(Attribute attr, AttributeBounsType t1, AttributeModifierType t2, float value)
    {
        var modifier = NewModifier(t1, t2, value);
        attr.AddValueModifier(modifier);
        return modifier;
    }

    /// <summary>Sets all three values. Modifiers stay listed, and count again at the next change in their layer.</summary>
    public void Init(float bv) => ConfigValue = BaseValue = Value = bv;

    /// <summary>A permanent gain. Timed bonuses that are running go on counting, and still end cleanly.</summary>
    public void AddToConfigValue(float amount)
    {
        ConfigValue += amount;
        ApplyAllModify();
    }

    public void AddBaseValueModifier(AttributeModifier m)
    {
        m_BaseValueModifier.Add(m);
        ApplyBaseValueModify();
    }

    public void AddValueModifier(AttributeModifier m)
    {
        m_ValueModifier.Add(m);
        ApplyValueModify();
    }

    public void RemoveBaseValueModifier(AttributeModifier m)
    {
        m_BaseValueModifier.Remove(m);
        ApplyBaseValueModify();
    }

    public void RemoveValueModifier(AttributeModifier m)
    {
        m_ModifierPool.Release(m);
        m_ValueModifier.Remove(m);
        ApplyValueModify();
    }

    public void ApplyBaseValueModify() => BaseValue = Modify(ConfigValue, m_BaseValueModifier);

    public void ApplyValueModify() => Value = Modify(BaseValue, m_ValueModifier);

    public void ApplyAllModify()
    {
        ApplyBaseValueModify();
        ApplyValueModify();
    }

    static AttributeModifier NewModifier(AttributeBounsType bonus, AttributeModifierType type, float value)
    {
        var modifier = m_ModifierPool.Get();
        modifier.BounsType = bonus;
        modifier.ModifyType = type;
        modifier.Value = value;
        return modifier;
    }

    static float Modify(float below, List<AttributeModifier> modifiers)
    {
        var result = below;
        foreach (var modifier in modifiers)
        {
            result += modifier.Apply(below);
        }

        return result;
    }
}
