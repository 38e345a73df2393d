namespace Tarnveil.Engine;

/// <summary>Where a spot of ground lies among the things of a plan. Themes choose colours and scenery by these measures.</summary>
/// <param name="Wall">How far beyond the walls; negative where one can walk.</param>
/// <param name="Wild">How far into the dry land that surrounds the floor; negative on the floor and in the water.</param>
/// <param name="Water">How far from the water; negative in it.</param>
/// <param name="Trail">How far from the middle of the nearest way.</param>
/// <param name="Patch">A noise from 0 to 1 that changes over a few steps.</param>
/// <param name="Cloud">A broader one.</param>
public readonly record struct Site(float Wall, float Wild, float Water, float Trail, float Patch, float Cloud)
{
    public enum Measure
    {
        Wall,
        Wild,
        Water,
        Trail,
        Patch,
        Cloud,
    }

    public float this[Measure measure] => measure switch
    {
        Measure.Wall => Wall,
        Measure.Wild => Wild,
        Measure.Water => Water,
        Measure.Trail => Trail,
        Measure.Patch => Patch,
        _ => Cloud,
    };

    public static Site Lerp(in Site a, in Site b, float t) => new(
        float.Lerp(a.Wall, b.Wall, t),
        float.Lerp(a.Wild, b.Wild, t),
        float.Lerp(a.Water, b.Water, t),
        float.Lerp(a.Trail, b.Trail, t),
        float.Lerp(a.Patch, b.Patch, t),
        float.Lerp(a.Cloud, b.Cloud, t));
}
