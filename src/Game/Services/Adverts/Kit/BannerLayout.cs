namespace Tarnveil;

/// <summary>The size of a banner in pixels, and the width it adapts to in the screen's current orientation.</summary>
public sealed record BannerLayout(int Width, int Height, int AdaptiveWidth);
