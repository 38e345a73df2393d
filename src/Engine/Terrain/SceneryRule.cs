namespace Tarnveil.Engine;

/// <summary>One kind of a theme's scenery, and where it grows.</summary>
public sealed class SceneryRule
{
    /// <summary>Names in the theme's folder, picked at random; list one twice to see it twice as often.</summary>
    public string[] Models = [];

    /// <summary>The range that each named measure must be in.</summary>
    public Dictionary<Site.Measure, Vector2> Where = [];

    /// <summary>Stands in a row this far outside the walls, facing away from the floor, instead of being strewn about.</summary>
    public float? AlongWalls;
    public float Spacing = 2;

    /// <summary>From 0, even rows, to 1.</summary>
    public float Jitter = 0.8f;
    public float Chance = 1;
    public Vector2 Size = new(0.85f, 1.2f);

    /// <summary>Degrees either way.</summary>
    public float Turn = 180;

    /// <summary>One of these multiplies a piece's colours.</summary>
    public Color[] Tints = [Color.White];

    /// <summary>Also lies under the level's own objects and its flat landmarks, as paving does.</summary>
    public bool Underfoot;

    internal bool Suits(in Site site)
    {
        foreach ((Site.Measure measure, Vector2 range) in Where)
        {
            if (site[measure] < range.X || site[measure] > range.Y)
            {
                return false;
            }
        }

        return true;
    }
}
