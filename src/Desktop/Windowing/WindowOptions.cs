namespace Tarnveil.Desktop;

public sealed record WindowOptions
{
    /// <summary>In pixels; by default as tall as suits the display.</summary>
    public int? Height { get; init; }

    /// <summary>For screenshots only.</summary>
    public bool Hidden { get; init; }

    /// <summary>Whether edges are multisampled; by default they are, unless the software renderer cannot keep up.</summary>
    public bool? Smooth { get; init; }
}
