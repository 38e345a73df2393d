namespace Tarnveil.Engine;

/// <summary>The drawing parameters of one visual, also reachable by name. An unknown name is an error.</summary>
public sealed class Material
{
    /// <summary>"_Color".</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>"_Intensity": 0 is none and 2 a hit.</summary>
    public float Flash { get; set; }

    /// <summary>How much of the way to white one unit of flash goes.</summary>
    public float FlashStrength { get; set; } = 0.27f;

    /// <summary>"_Dissolve": the model burns away from 0 to 1.</summary>
    public float Dissolve { get; set; }

    /// <summary>"_Grey": 1 drains all colour.</summary>
    public float Grey { get; set; }

    /// <summary>"_Glow": 1 makes the whole model shine.</summary>
    public float Glow { get; set; }

    /// <summary>"_TilingOffset": how often a decal's picture repeats across and along, then how far it is shifted.</summary>
    public Vector4 TilingOffset { get; set; } = new(1, 1, 0, 0);

    internal Vector4 Tint => Color.AsVector4();

    internal Vector4 State => Vector4.Clamp(new Vector4(Flash * FlashStrength, Dissolve, Grey, Glow), Vector4.Zero, Vector4.One);

    public float GetFloat(string name) => name switch
    {
        "_Intensity" => Flash,
        "_Dissolve" => Dissolve,
        "_Grey" => Grey,
        "_Glow" => Glow,
        _ => throw Unknown(name),
    };

    public void SetFloat(string name, float value) => _ = name switch
    {
        "_Intensity" => Flash = value,
        "_Dissolve" => Dissolve = value,
        "_Grey" => Grey = value,
        "_Glow" => Glow = value,
        _ => throw Unknown(name),
    };

    public void SetColor(string name, Color value) => Color = name == "_Color" ? value : throw Unknown(name);

    public void SetVector(string name, Vector4 value) => TilingOffset = name == "_TilingOffset" ? value : throw Unknown(name);

    static ArgumentException Unknown(string name) => new($"Materials have no such parameter: {name}", nameof(name));
}
