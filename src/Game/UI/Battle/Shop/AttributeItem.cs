namespace Tarnveil;

/// <summary>One attribute of the selected kind, and what the chosen offer would add to it.</summary>
public sealed class AttributeItem : BaseItem
{
    Text currentValueText => Named<Text>("AttributeValue");
    Text addValue => Named<Text>("AttributeAddValue");

    /// <summary>Shows the attribute of a unit in the field.</summary>
    public void Init(ShopBuffType type, ObjectProperty property, CrellBuff offer)
    {
        var attribute = type switch
        {
            ShopBuffType.Attack => AttributeType.P_A,
            ShopBuffType.HP => AttributeType.HPMax,
            ShopBuffType.Crite => AttributeType.CRI,
            _ => AttributeType.AS,
        };
        Show(type, (int)property.GetCurProperty(attribute), offer, unit: type == ShopBuffType.Crite ? "%" : "");
    }

    /// <summary>Shows the attribute that a fresh recruit would have.</summary>
    public void Init(ShopBuffType type, ArmData arm, CrellBuff offer)
    {
        var value = type switch
        {
            ShopBuffType.Attack => arm.data.Attack,
            ShopBuffType.HP => arm.data.HP,
            ShopBuffType.Crite => arm.data.CritRate,
            _ => arm.data.AttackSpeed,
        };
        Show(type, value, offer, unit: "");
    }

    void Show(ShopBuffType type, int value, CrellBuff offer, string unit)
    {
        currentValueText.Value = $"{value}{unit}";
        var effect = offer.attributes.FindLast(effect => effect.type == type);
        addValue.Owner.SetActive(effect is not null);
        if (effect is not null)
        {
            addValue.Value = $"+{(int)(effect.isVerValue ? effect.value : value * effect.value / 100f)}{unit}";
        }
    }
}
