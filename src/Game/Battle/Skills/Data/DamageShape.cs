namespace Tarnveil;

public enum DamageShape
{
    Sector = 1,

    /// <summary>Hits nobody.</summary>
    Rect = 2,

    /// <summary>Hits the caster's target only.</summary>
    Point = 3,
}
