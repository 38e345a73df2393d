namespace Tarnveil;

/// <summary>Names of animation states that map objects share.</summary>
public static class AnimName
{
    public const string Idle = "Idle";
}
