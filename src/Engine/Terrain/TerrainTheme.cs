namespace Tarnveil.Engine;

/// <summary>What a plan is dressed in, read from a .theme file (docs/content.md).</summary>
public sealed class TerrainTheme : IAsset<TerrainTheme>
{
    /// <summary>Where the models that the theme and its landmarks name are.</summary>
    public string Folder = "";

    /// <summary>How ragged the edge of the wild land is drawn.</summary>
    public float Ragged;

    /// <summary>The wild land draws back about each landmark, where it would otherwise rise and bury it.</summary>
    public bool RoomForLandmarks;

    /// <summary>From the top down: a spot belongs to the first layer that reaches it.</summary>
    public GroundLayer[] Ground = [];

    /// <summary>Soft light and shade over all dry ground; their colours' alpha is their strength.</summary>
    public GroundLayer[] Washes = [];
    public SceneryRule[] Scenery = [];

    /// <summary>The pool of light about each model that sheds one.</summary>
    public Dictionary<string, Light> Lights = [];

    /// <summary>The hex colours of the map picture.</summary>
    public Dictionary<string, string> Map = [];

    public static string Extension => ".theme";

    public static TerrainTheme Load(AssetFile file) => file.ReadYaml().As<TerrainTheme>();

    public Model? FindModel(string name) => Resources.Load<Model>($"{Folder}/{name}");

    internal float HeightAt(in Site site)
    {
        float height = 0;
        foreach (GroundLayer layer in Ground)
        {
            height += layer.Rise == 0 ? 0 : layer.Rise * layer.Share(site);
        }

        return height;
    }

    public sealed class Light
    {
        public Color Color;
        public float Radius = 3;
    }
}
