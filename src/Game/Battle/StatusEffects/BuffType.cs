/*
 * Table rows store these kinds as numbers, so a member's position is part of the data format.
 */
namespace Tarnveil.Crell.Buff;

public enum BuffType
{
    None,
    DisableMove,
    DisableSkill,
    PlayAnim,
    Health,
    AttckNoDamage,
    DebuffNoDamage,
    Attack,
}
