namespace Tarnveil.Engine;

/// <summary>A tree of objects read from a YAML file. It is built once and copied after that; docs/content.md gives the format.</summary>
public sealed class Template : IAsset<Template>
{
    readonly Dictionary<SceneObject, int> _lines;

    Template(string path, TemplateSource source)
    {
        var builder = new TreeBuilder(source.Expand());
        (Path, Prototype, _lines) = (path, builder.Build(), builder.Lines);
    }

    public static string Extension => TemplateSource.Extension;

    public string Path { get; }
    public string Name => Prototype.Name;

    /// <summary>The built tree, for reading only: it is outside the scene and no hook ever runs in it.</summary>
    public SceneObject Prototype { get; }

    public static Template Load(AssetFile file) => new(file.Path, TemplateSource.Load(file));

    /// <summary>Builds a template from text, for one that lives in code or in a test.</summary>
    public static Template Parse(string yaml, string name = "Inline") => new(name, new TemplateSource(name, DataNode.Parse(yaml, name)));

    /// <summary>The line on which this template's file writes an object of the prototype, or else includes what holds it.</summary>
    public int LineOf(SceneObject? part) => part is null ? 1 : _lines.TryGetValue(part, out var line) ? line : LineOf(part.Parent);

    /// <inheritdoc cref="SceneObject.Copy"/>
    public SceneObject Instantiate(SceneObject? parent = null) => Prototype.Copy(parent);
}
