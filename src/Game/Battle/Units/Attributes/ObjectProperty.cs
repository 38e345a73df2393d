/*
 * Holds two attribute sets filled from the same unit data, so they start out alike. Healing,
 * damage and SetCurProperty go to curProperty only, which leaves BaseProperty as the reference for
 * the starting values. Init must run before the rest is used, as it gives both sets and the battle
 * power their unit.
 */
namespace Tarnveil;

/// <summary>A unit's attributes as it was created and as they are now, and its battle power.</summary>
public class ObjectProperty
{
    public Object_Base Owner { get; private set; } = null!;
    public CoreProperty BaseProperty { get; } = new();
    public CoreProperty curProperty { get; } = new();
    public FightPowerAttribute FightPower { get; } = new();

    public void Init(Object_Base obj)
    {
        Owner = obj;
        BaseProperty.Init(obj);
        curProperty.Init(obj);
        FightPower.Init(obj);
    }

    public virtual float AtkToHp() => curProperty.AtkToHp();

    public virtual float AddHp(float blood) => curProperty.AddHp(blood);

    public virtual float DecHp(float blood, float mortalCoef) => curProperty.DecHp(blood, mortalCoef);

    public float GetBaseProperty(AttributeType t) => BaseProperty.GetProperty(t);

    public float GetCurProperty(AttributeType t) => curProperty.GetProperty(t);

    public void SetCurProperty(AttributeType t, float v) => curProperty.SetProperty(t, v);
}
