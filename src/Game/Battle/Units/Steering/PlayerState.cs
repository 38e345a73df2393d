/*
 * Keys the phases that PlayerStateManager switches between; the default value 0 is neither.
 */
namespace Tarnveil;

public enum PlayerState
{
    Collect = 1,
    Fight = 2,
}
