/*
 * Values index ActionManager's table, whose length comes from Follow, so Follow must stay the
 * highest.
 */
namespace Tarnveil;

public enum ActionStateType
{
    None,
    Idle,
    Move,
    Skill,
    Sleep,
    Die,
    MoveToPos,
    MoveToTarget,
    Follow,
}
