namespace Tarnveil.Engine;

/// <summary>The margins of a nine-sliced picture that do not stretch, in canvas units.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top);
