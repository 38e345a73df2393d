namespace Tarnveil;

/// <summary>The tags that templates carry and the world's code looks for.</summary>
public static class Tags
{
    public const string Hero = "Hero";
    public const string Player = "Player";
    public const string HeroShowPoint = "HeroShowPoint";

    /// <summary>The two opposite corners of what a level's map picture shows.</summary>
    public const string SceneMin = "SceneMin";
    public const string SceneMax = "SceneMax";
}
