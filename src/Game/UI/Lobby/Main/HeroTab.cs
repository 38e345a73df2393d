namespace Tarnveil;

/// <summary>The pages inside the hero's page, from left to right.</summary>
public enum HeroTab
{
    Information,
    Evolution,
    Skills,
    Notes,
    Equipment,
}
