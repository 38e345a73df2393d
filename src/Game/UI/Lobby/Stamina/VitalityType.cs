namespace Tarnveil;

/// <summary>The ways in which stamina comes back.</summary>
public enum VitalityType
{
    None,
    AutoRecover,
    PlayAd,
}
