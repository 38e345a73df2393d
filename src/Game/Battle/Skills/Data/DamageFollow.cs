/*
 * NotFollow is 0, so a field left unset does not follow.
 */
namespace Tarnveil;

public enum DamageFollow
{
    NotFollow,
    Follow,
}
