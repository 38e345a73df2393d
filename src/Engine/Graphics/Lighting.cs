namespace Tarnveil.Engine;

/// <summary>The light of one frame. Haze begins and is thickest at distances in front of the camera.</summary>
public readonly record struct Lighting(
    Vector3 ToSun,
    Color Sun,
    Color Ambient,
    Color Rim,
    Color Shadow,
    Color Background,
    float HazeStart,
    float HazeEnd,
    float HazeAmount,
    float BloomIntensity,
    float BloomThreshold,
    Color BloomTint,
    float GroundHeight)
{
    /// <summary>What a scene gets where its looks say nothing: sun and ambient add up to about white on level ground.</summary>
    public static Lighting Day { get; } = new(
        ToSun: Vector3.Normalize(new Vector3(-0.52f, 0.72f, -0.42f)),
        Sun: new Color(0.45f, 0.39f, 0.20f),
        Ambient: new Color(0.61f, 0.64f, 0.77f),
        Rim: new Color(0.24f, 0.25f, 0.24f),
        Shadow: new Color(0.02f, 0.06f, 0.17f, 0.4f),
        Background: Color.Black,
        HazeStart: 30,
        HazeEnd: 70,
        HazeAmount: 0,
        BloomIntensity: 1,
        BloomThreshold: 1,
        BloomTint: Color.White,
        GroundHeight: 0);

    /// <summary>For models inside screens, which are seen from the front.</summary>
    public static Lighting Studio { get; } = Day with { ToSun = Vector3.Normalize(new Vector3(-0.45f, 0.5f, -0.74f)) };
}
