/*
 * Keys by which AIBehaviorStateManager finds a registered state; one without a state is logged and
 * changes nothing.
 */
namespace Tarnveil;

public enum BehaviorType
{
    Idle,
    Follow,
    Fighting,
    PlayerCtrl,
    Sleep,
    Die,
    BattleComplete,
}
