namespace Tarnveil.Engine;

/// <summary>A folder of pictures, reached by their names.</summary>
public sealed class SpriteAtlas : IAsset<SpriteAtlas>
{
    readonly string _folder;

    SpriteAtlas(string folder) => _folder = folder;

    public static string Extension => "/";

    public static SpriteAtlas Load(AssetFile file) => new(file.Path);

    public Sprite? GetSprite(string? name) => Resources.Load<Sprite>($"{_folder}/{name}");
}
