namespace Tarnveil.Engine;

/// <summary>The ways of colouring a mesh, in drawing order: the ground comes late so that what it hides behind is never shaded.</summary>
public enum Shading
{
    Solid,
    Dissolving,
    Ground,
    Water,
    Fading,
    Glass,
    Light,
}
