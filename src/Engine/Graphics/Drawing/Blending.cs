namespace Tarnveil.Engine;

/// <summary>How something drawn combines with what lies behind it.</summary>
public enum Blending
{
    Opaque,
    Alpha,

    /// <summary>Covers like <see cref="Alpha"/> and blooms; keeps its colour over bright ground.</summary>
    Glow,

    /// <summary>Adds light and blooms.</summary>
    Additive,
}
