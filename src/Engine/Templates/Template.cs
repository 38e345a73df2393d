namespace Tarnveil.Engine;

/// <summary>A tree of objects read from a YAML file. It is built once and copied after that; docs/content.md gives the format.</summary>
public sealed class Template : IAsset<Template>
{
    Template(string path, SceneObject prototype) => (Path, Prototype) = (path, prototype);

    public static string Extension => TemplateSource.Extension;

    public string Path { get; }
    public string Name => Prototype.Name;

    /// <summary>The built tree, for reading only: it is outside the scene and no hook ever runs in it.</summary>
    public SceneObject Prototype { get; }

    public static Template Load(AssetFile file) => new(file.Path, TreeBuilder.Build(TemplateSource.Load(file).Expand()));

    /// <summary>Builds a template from text, for one that lives in code or in a test.</summary>
    public static Template Parse(string yaml, string name = "Inline") =>
        new(name, TreeBuilder.Build(new TemplateSource(name, DataNode.Parse(yaml, name)).Expand()));

    /// <inheritdoc cref="SceneObject.Copy"/>
    public SceneObject Instantiate(SceneObject? parent = null) => Prototype.Copy(parent);
}
