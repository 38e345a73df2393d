namespace Tarnveil;

/// <summary>What an effect of a shop offer raises.</summary>
public enum ShopBuffType
{
    Attack = 1,
    HP = 2,
    Crite = 3,
    AttackSpeed = 4,
    SuckBlood = 5,
    ChangBig = 6,
}
