namespace Tarnveil.Engine;

/// <summary>A sky: the colour behind everything and the ambient light that it gives.</summary>
public sealed class Sky : IAsset<Sky>
{
    public static string Extension => ".sky";

    public Color Color { get; set; } = Color.Black;

    public Color Ambient { get; set; } = Lighting.Day.Ambient;

    public static Sky Load(AssetFile file) => file.ReadYaml().As<Sky>();
}
