/*
 * Decides whether MediationSDK's location callback opens the consent dialog: only EuropeanUnion
 * can.
 */
namespace Tarnveil;

public enum UserLocation
{
    Unknown,
    EuropeanUnion,
    Elsewhere,
}
