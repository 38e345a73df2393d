namespace Tarnveil.Crell.HUD;

/// <summary>The bars and labels that a HUD can hold.</summary>
public enum HUDItemType
{
    None = 0,

    /// <summary>The HP of the whole army.</summary>
    SolidersHp = 1,

    /// <summary>The fight power of a monster point's team.</summary>
    EnemyFp = 2,

    /// <summary>The fight power of the hero and the army.</summary>
    Fp = 3,
    HeroHP = 4,
    EnemyHP = 5,

    /// <summary>The HP of one army unit.</summary>
    SoliderHp = 6,
}
