namespace Tarnveil.Tools;

/// <summary>A .portrait file: a model and how it is framed (docs/art.md).</summary>
public sealed class Portrait
{
    public string Model { get; set; } = "";

    /// <summary>The point of the model in the middle of the picture.</summary>
    public Vector3 Focus { get; set; }

    /// <summary>How many of the model's units the picture is wide; 0 fits all of the model in.</summary>
    public float Span { get; set; }

    public float Yaw { get; set; } = 22;

    public float Pitch { get; set; } = 8;
}
