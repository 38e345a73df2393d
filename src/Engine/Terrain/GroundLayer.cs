namespace Tarnveil.Engine;

/// <summary>Colours the ground on one side of a threshold: where a measure is <see cref="Under"/> or <see cref="Over"/> a value.</summary>
public sealed class GroundLayer
{
    public Site.Measure By;
    public float? Under;
    public float? Over;

    /// <summary>At the threshold, and <see cref="Fade"/> past it.</summary>
    public Color[] Colors = [];
    public float Fade = 1;

    /// <summary>How much the ground climbs over the same stretch, as a bank or a cliff.</summary>
    public float Rise;
    public Shading Surface = Shading.Ground;
    public float Mottle = 0.6f;
    public float Glow;

    /// <summary>How far past the threshold a site is; negative short of it. Without a threshold the layer is everywhere.</summary>
    internal float Depth(in Site site) => Under - site[By] ?? site[By] - Over ?? Fade;

    internal float Share(in Site site) => Maths.Clamp01(Depth(site) / Fade);

    internal Color ColorAt(in Site site) => Color.Lerp(Colors[0], Colors[^1], Share(site));
}
