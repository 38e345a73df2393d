namespace Tarnveil.Engine;

/// <summary>A picture as a widget shows it.</summary>
public sealed class Sprite(Texture texture) : IAsset<Sprite>
{
    public static string Extension => Texture.Extension;

    public Texture Texture { get; } = texture;

    public string Name => Texture.Name;

    /// <summary>The native size in canvas units; the texture usually has more pixels than that.</summary>
    public Vector2 Size => new Vector2(Texture.Width, Texture.Height) / Texture.Header.Density;

    public SpriteBorder Border => Texture.Header.Border;

    public static Sprite Load(AssetFile file) => new(Resources.Load<Texture>(file.Path)!);
}
