/*
 * DecHp is 0 and so the default; AddHp is 1.
 */
namespace Tarnveil;

public enum DamageHpType
{
    DecHp,
    AddHp,
}
