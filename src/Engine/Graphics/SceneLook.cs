namespace Tarnveil.Engine;

/// <summary>
/// Light, haze, sky and bloom. Looks lie over one another in the order they were enabled, each changing only what it sets:
/// the scene's own gives the bloom and sky, and a level's the mood of its place.
/// </summary>
public sealed class SceneLook : Behaviour
{
    static readonly List<SceneLook> Looks = [];

    static SceneLook() => Statics.OnReset(() => Looks.Clear());

    /// <summary>Shows wherever no look sets a haze or ambient colour.</summary>
    [Authored]
    public Sky? Sky { get; set; }

    [Authored]
    public Vector3? ToSun { get; set; }

    [Authored]
    public Color? Sun { get; set; }

    [Authored]
    public Color? Ambient { get; set; }

    [Authored]
    public Color? Rim { get; set; }

    [Authored]
    public Color? Shadow { get; set; }

    /// <summary>The colour of the distance; its alpha is how much of things the thickest haze hides.</summary>
    [Authored]
    public Color? Haze { get; set; }

    /// <summary>Where, in front of the camera, the haze begins and where it is thickest.</summary>
    [Authored]
    public Vector2? HazeRange { get; set; }

    [Authored]
    public float? BloomIntensity { get; set; }

    /// <summary>At 1 only what glows blooms; below that, bright colours do too.</summary>
    [Authored]
    public float? BloomThreshold { get; set; }

    [Authored]
    public Color? BloomTint { get; set; }

    /// <summary>Where the shadows of creatures fall, also while they are in the air.</summary>
    [Authored]
    public float? GroundHeight { get; set; }

    internal static Lighting Resolve(Color background)
    {
        Lighting light = Lighting.Day with { Background = background };
        foreach (SceneLook look in Looks)
        {
            light = look.Sky is { } sky ? light with { Background = sky.Color, Ambient = sky.Ambient } : light;
        }

        foreach (SceneLook look in Looks)
        {
            light = look.LaidOver(light);
        }

        return light;
    }

    protected override void OnEnable() => Looks.Add(this);

    protected override void OnDisable() => Looks.Remove(this);

    Lighting LaidOver(in Lighting light) => new(
        ToSun is { } direction ? Vector3.Normalize(direction) : light.ToSun,
        Sun ?? light.Sun,
        Ambient ?? light.Ambient,
        Rim ?? light.Rim,
        Shadow ?? light.Shadow,
        Haze ?? light.Background,
        HazeRange?.X ?? light.HazeStart,
        HazeRange?.Y ?? light.HazeEnd,
        Haze?.A ?? light.HazeAmount,
        BloomIntensity ?? light.BloomIntensity,
        BloomThreshold ?? light.BloomThreshold,
        BloomTint ?? light.BloomTint,
        GroundHeight ?? light.GroundHeight);
}
