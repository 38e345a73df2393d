namespace Tarnveil;

/// <summary>What the player has allowed the advert kit to do with their data.</summary>
public enum DataConsent
{
    Personalised,
    NonPersonalised,
    Unknown,
}
